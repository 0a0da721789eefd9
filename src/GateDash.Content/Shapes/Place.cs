namespace GateDash.Content;

/// <summary>Where a shape goes: scaled, then turned, then moved. Such as <c>At(0, 1, 0).Turned(0, 90, 0)</c>.</summary>
public readonly record struct Place(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Place Origin => At(0, 0, 0);

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public static Place At(float x, float y, float z) => At(new Vector3(x, y, z));

    public static Place At(Vector3 position) => new(position, Quaternion.Identity, Vector3.One);

    /// <summary>Adds a turn, in Euler degrees, after any so far.</summary>
    public Place Turned(float x, float y, float z) => this with { Rotation = Rotations.Euler(x, y, z) * Rotation };

    /// <summary>Turns the shape's up axis to point along a direction.</summary>
    public Place Along(Vector3 direction) => this with { Rotation = Rotations.Look(direction) * Rotations.Euler(90, 0, 0) };

    public Place Scaled(float factor) => Scaled(factor, factor, factor);

    public Place Scaled(float x, float y, float z) => this with { Scale = Scale * new Vector3(x, y, z) };
}
