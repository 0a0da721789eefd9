namespace GateDash.Engine;

/// <summary>The world's directions: x right, y up, z forward (left-handed).</summary>
public static class Axes
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector along <paramref name="vector"/>, or zero where it is too short to have a direction.</summary>
    public static Vector3 Direction(Vector3 vector)
    {
        const float Shortest = 1e-5f;
        float length = vector.Length();
        return length <= Shortest ? Vector3.Zero : vector / length;
    }
}
