namespace GateDash.Content;

/// <summary>The enemies' side of the arena.</summary>
public static class EnemyLines
{
    // The squad does most of the walking, which keeps the fight in the middle of the arena and of the picture.
    private const float Pace = 0.65f;

    /// <summary>Relative to the path's end, in an order that looks like a formation however many are taken.</summary>
    public static IReadOnlyList<Vector3> Places { get; } =
    [
        new(0.7f, 0, 8), new(-0.7f, 0, 8), new(0, 0, 9.1f),
        new(-2.1f, 0, 8.1f), new(2.1f, 0, 8.1f), new(-1.4f, 0, 9), new(1.4f, 0, 9),
    ];

    /// <summary>Builds a layout's candidates, already facing the squad.</summary>
    public static void Muster(SceneObject container, Opposition enemies)
    {
        foreach (HeroType type in enemies.Candidates)
        {
            SceneObject enemy = HeroFactory.Build(type, HeroRole.Enemy);
            enemy.LocalRotation = Rotations.Look(-Axes.Forward);
            Fighter fighter = enemy.Get<Fighter>();
            fighter.health *= enemies.Strength;
            fighter.damage *= enemies.Strength;
            fighter.moveSpeed *= Pace;
            container.AddChild(enemy);
        }
    }
}
