namespace GateDash.Game;

/// <summary>A wall that shows its health. Nothing damages it, and touching it does nothing.</summary>
public sealed class BonusGameWall : Component
{
    public int health;

    private Label healthText = null!;

    private int Health
    {
        get
        {
            healthText.Text = health.ToText();
            return health;
        }
        set
        {
            health = value;
            healthText.Text = value.ToText();
        }
    }

    protected override void OnCreate()
    {
        healthText = Owner.Child(0).Child(0).Get<Label>();
        Health = Health; // Writes the label.
    }
}
