namespace GateDash.Engine;

/// <summary>Ways to make a rotation, none of which makes NaN out of numbers, or hides one that it is given.</summary>
public static class Rotations
{
    /// <summary>Degrees about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Faces along <paramref name="direction"/> without roll. No direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        Vector3 forward = Axes.Direction(direction);
        if (forward == Vector3.Zero)
            return Quaternion.Identity;

        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
    }

    /// <summary>The rotation at unit length; all zeros count as no rotation.</summary>
    public static Quaternion Normalised(Quaternion rotation) =>
        rotation.LengthSquared() <= 1e-12f ? Quaternion.Identity : Quaternion.Normalize(rotation);
}
