namespace GateDash.Game;

/// <summary>The game scene's screens. This file is the heads-up display, whose bar shows energy and then health.</summary>
public sealed partial class UIController : Component
{
    /// <summary>The number of energy-bar pickups that fills the bar.</summary>
    public const float FullEnergyAmount = 30;

    private const float BarSeconds = 0.5f;
    private const float IconPopScale = 1.5f;
    private const float IconPopSeconds = 0.1f;

    public static UIController instance = null!;

    // Each pair of labels always shows the same text.
    [Wired] public Label energyText = null!, energyTextFade = null!;
    [Wired] public Label dimondText = null!, dimondTextFade = null!;
    [Wired] public Label levelText = null!, levelFade = null!;

    [Wired] public Image heroWeaponIcon = null!;
    public readonly List<WeaponSpriteStore> heroWeaponImagesList = [];
    [Wired] public Image energyAmountPanel = null!;
    [Wired] public Image energyIcon = null!;
    [Wired] public SceneObject _tapToStartPanel = null!;

    public float _heroHealthAmount;

    /// <summary>The allies' total health at the start of the fight.</summary>
    public float fullHeroHealthAmount;

    private readonly Dictionary<string, Sprite> nameToImage = [];
    private float _energyAmount;

    /// <summary>The energy-bar pickups collected in this level.</summary>
    public float energyAmount
    {
        get => _energyAmount;
        set
        {
            _energyAmount = value;
            FillBar(_energyAmount / FullEnergyAmount);
            Tweens.Scale(energyIcon.Owner, new Vector3(IconPopScale), IconPopSeconds,
                then: () => Tweens.Scale(energyIcon.Owner, Vector3.One, IconPopSeconds));
        }
    }

    /// <summary>The allies' remaining health. The bar shows its share of as much as the pickups filled.</summary>
    public float heroHealthAmount
    {
        get => _heroHealthAmount;
        set
        {
            _heroHealthAmount = value;
            float energyShare = Blend.Clamp01(_energyAmount / FullEnergyAmount);
            FillBar(fullHeroHealthAmount > 0 ? _heroHealthAmount * energyShare / fullHeroHealthAmount : 0);
        }
    }

    public void ChangeHeroWeaponIcon(string heroName) =>
        heroWeaponIcon.Sprite = nameToImage.GetValueOrDefault(heroName)
            ?? throw new SceneDataException(this, $"has no weapon icon for {heroName}");

    public void DisableTapToStartPanel() => _tapToStartPanel.Active = false;

    protected override void OnCreate()
    {
        if (instance is null or { IsDestroyed: true })
            instance = this;
        energyAmount = 0;
        foreach (WeaponSpriteStore record in heroWeaponImagesList)
        {
            if (!nameToImage.TryAdd(record.heroName, record.spriteOfHeroWeapon))
                throw new SceneDataException(this, $"has two weapon icons for {record.heroName}");
        }
        foreach (Label reward in rewardDimonText)
            Tweens.Fade(reward, 0, 0);
    }

    private void FillBar(float share)
    {
        Tweens.Kill(energyAmountPanel);
        Tweens.Fill(energyAmountPanel, share, BarSeconds);
    }

    /// <summary>The weapon icon of a hero that can become the player's, by its object's name.</summary>
    public sealed record WeaponSpriteStore(string heroName, Sprite spriteOfHeroWeapon);
}
