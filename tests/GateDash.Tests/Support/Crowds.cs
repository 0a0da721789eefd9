namespace GateDash.Tests;

/// <summary>Measures of how objects stand to each other.</summary>
public static class Crowds
{
    /// <summary>The distance between the closest two, or infinity where there are fewer.</summary>
    public static float LeastGap(IReadOnlyList<SceneObject> crowd) => crowd
        .SelectMany((one, index) => crowd.Take(index).Select(other => Vector3.Distance(one.Position, other.Position)))
        .DefaultIfEmpty(float.PositiveInfinity)
        .Min();
}
