namespace GateDash.Engine;

/// <summary>The scene's point of view, looking along its object's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle, in degrees, that the 9:16 column shows. A window of another shape shows more.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The scene's main camera, or an error that names who needed it.</summary>
    public static Camera Main(Component asker) =>
        Stage.MainCamera ?? throw new SceneDataException(asker, "needs a camera in the scene");

    protected override void OnCreate() => Stage.MainCamera ??= this;
}
