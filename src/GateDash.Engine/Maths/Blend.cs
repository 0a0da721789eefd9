namespace GateDash.Engine;

/// <summary>Interpolations whose share is clamped to 0..1. Rotations take the short arc.</summary>
public static class Blend
{
    public static float Clamp01(float share) => Math.Clamp(share, 0f, 1f);

    public static Vector3 Linear(Vector3 from, Vector3 to, float share) => from + (to - from) * Clamp01(share);

    public static Quaternion Linear(Quaternion from, Quaternion to, float share) => Quaternion.Lerp(from, to, Clamp01(share));

    public static Quaternion Spherical(Quaternion from, Quaternion to, float share) =>
        Quaternion.Slerp(from, to, Clamp01(share));

    /// <summary>The share, eased in and out.</summary>
    public static float Smooth(float share)
    {
        share = Clamp01(share);
        return share * share * (3 - 2 * share);
    }
}
