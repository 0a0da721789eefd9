/*
 * Holds the tag strings as constants, so that code which tags a scene object and code which looks
 * one up compare the same text, odd spellings included.
 */
namespace GateDash.Game;

/// <summary>The tags by which the game recognises scene objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Dimond = "Dimond";
    public const string Energy = "Energy";
    public const string EnergyAmount = "EnergyAmount";
    public const string UpgradeHeros = "UpgradeHeros";
    public const string DownGradeHeros = "DownGradeHeros";
    public const string Obstacle = "Obstacle";
    public const string ShootArea = "ShootArea";
    public const string Weapon = "Weapon";
    public const string Fade = "Fade";
}
