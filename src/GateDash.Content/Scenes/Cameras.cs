namespace GateDash.Content;

/// <summary>How the game scene is framed.</summary>
public static class Cameras
{
    public const float FieldOfView = 68;

    /// <summary>The run camera's aim point, relative to the runner. At full speed the camera trails it by 1.4.</summary>
    public static Place RunAim => Place.At(0, 4.7f, -5.2f).Turned(21, 0, 0);

    /// <summary>The fight camera, in the world.</summary>
    public static Place Fight => Place.At(Course.End + new Vector3(0.7f, 6.4f, -3.1f)).Turned(31, -5.5f, 0);
}
