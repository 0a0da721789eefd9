namespace GateDash.Game;

// The level's counters, and the waves in which its pickups appear.
public sealed partial class GameManager
{
    public const int LastWave = 10;
    public const float WaveSeconds = 0.3f;

    private static readonly string[] WaveTags = [Tags.Dimond, Tags.Energy, Tags.Fade];

    public int currentLevelDimondCount;
    public int energyCount;
    public readonly List<Animator> dimondsAnimatorList = [];

    /// <summary>The diamond total, which lives only in the stored settings.</summary>
    public int DimondCount
    {
        get => Stage.Services.Settings.GetInt(Data.DimondKey, 0);
        set
        {
            Stage.Services.Settings.SetInt(Data.DimondKey, value);
            UIController.instance.dimondText.Text = UIController.instance.dimondTextFade.Text = value.ToText();
        }
    }

    /// <summary>The energies held for shooting at hero gates.</summary>
    public int EnergyCount
    {
        get => energyCount;
        set
        {
            energyCount = value;
            UIController.instance.energyTextFade.Text = UIController.instance.energyText.Text = value.ToText();
        }
    }

    /// <summary>Switches on each pickup's animator in the wave that the pickup is named after.</summary>
    private IEnumerable<Wait> DimondWave()
    {
        foreach (string tag in WaveTags)
            dimondsAnimatorList.AddRange(Stage.FindTagged(tag).Select(item => item.Get<Animator>()));

        for (int wave = 0; wave <= LastWave; wave++)
        {
            foreach (Animator animator in dimondsAnimatorList)
            {
                if (animator.Owner.NameAsNumber() == wave)
                    animator.Enabled = true;
            }
            yield return Wait.Seconds(WaveSeconds);
        }
    }
}
