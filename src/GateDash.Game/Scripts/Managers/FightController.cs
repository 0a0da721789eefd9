namespace GateDash.Game;

/// <summary>Who takes part in the fight, in order of registration. The dead stay listed.</summary>
public static class FightersData
{
    public static readonly List<Fighter> Enemies = [];
    public static readonly List<Fighter> Allies = [];

    /// <summary>The fight has been decided. A loss at an obstacle does not set it.</summary>
    public static bool StopFight;

    internal static bool NobodyIsLeft => !Enemies.Exists(IsStanding) && !Allies.Exists(IsStanding);

    public static void Initialize()
    {
        Enemies.Clear();
        Allies.Clear();
        StopFight = false;
    }

    private static bool IsStanding(Fighter fighter) => fighter.Owner.IsLive && !fighter.IsDead;
}
