namespace GateDash.Engine;

/// <summary>A particle as it was born. Where it is and how it looks follow from its age, so nothing steps it.</summary>
public readonly record struct Particle(
    ParticleLayer Layer, double BirthTime, float Life, Vector3 Origin, Vector3 Velocity, float Scale, float Angle, float Spin)
{
    /// <summary>In the world, or relative to the emitter where the layer follows it.</summary>
    public Vector3 PositionAt(float age)
    {
        float coasted = Layer.Drag > 0 ? (1 - MathF.Exp(-Layer.Drag * age)) / Layer.Drag : age;
        return Origin + Velocity * coasted - Axes.Up * (Layer.Gravity * age * age / 2);
    }

    public float SizeAt(float age) => Scale * float.Lerp(Layer.Size.Birth, Layer.Size.Death, age / Life);

    public Color ColorAt(float age)
    {
        Color color = Layer.Color.Birth.Mix(Layer.Color.Death, age / Life);
        return Layer.FadeIn > 0 ? color.WithAlpha(color.A * Blend.Clamp01(age / Life / Layer.FadeIn)) : color;
    }
}
