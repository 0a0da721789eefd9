namespace GateDash.Content;

/// <summary>How the game scene is framed.</summary>
public static class Cameras
{
    public const float FieldOfView = 62;

    /// <summary>The run camera's aim point, relative to the runner. At full speed the camera trails it by 1.4.</summary>
    public static Place RunAim => Place.At(0, 3.7f, -5.2f).Turned(17, 0, 0);

    /// <summary>The fight camera, in the world.</summary>
    public static Place Fight => Place.At(Course.End + new Vector3(2.6f, 5.4f, -5.6f)).Turned(29, -15, 0);
}
