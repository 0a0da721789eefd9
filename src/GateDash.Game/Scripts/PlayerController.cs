using Input = InputWrapper.Input;

namespace GateDash.Game;

/// <summary>Turns a drag into sideways movement, and eases the visible runner and the run camera after it.</summary>
public sealed class PlayerController : Component, IFrameStep, IAfterFrameStep
{
    public const float FollowRate = 8;

    private const float TurnRate = 3;
    private const float CameraRate = 4;
    private const float CameraSway = 0.4f;

    /// <summary>The steering target, which the drag moves.</summary>
    [Wired] public SceneObject TransToMove = null!;

    public float speedModifier = 0.01f;
    public float XMin = -10;
    public float XMax = 10;

    /// <summary>Whether the target's x is measured under its parent instead of in the world.</summary>
    public bool LocalMovement;

    [Wired] public SceneObject cam = null!;
    [Wired] public SceneObject aimPosOfCam = null!;
    [Wired] public SceneObject visiblePlayer = null!;

    public void OnFrame()
    {
        if (Input.touchCount > 0 && Input.GetTouch(0) is { Phase: TouchPhase.Moved } curTouch)
        {
            float newX = curTouch.PositionChange.X * speedModifier * FrameTime;
            Vector3 newPos = Stepped(LocalMovement ? TransToMove.LocalPosition : TransToMove.Position, newX);
            if (LocalMovement)
                TransToMove.LocalPosition = newPos;
            else
                TransToMove.Position = newPos;
        }
        RotatePlayer();
        GameManager.instance.ReposCollectedHeros();
    }

    public void OnAfterFrame()
    {
        float sway = Math.Clamp(GameManager.instance.Player.LocalPosition.X, -CameraSway, CameraSway);
        aimPosOfCam.LocalPosition = aimPosOfCam.LocalPosition with { X = sway };
        cam.Position = Blend.Linear(cam.Position, aimPosOfCam.Position, FrameTime * CameraRate);
        cam.Rotation = Blend.Linear(cam.Rotation, aimPosOfCam.Rotation, FrameTime * CameraRate);
    }

    private Vector3 Stepped(Vector3 position, float step)
    {
        float x = position.X + step;
        return position with { X = x < XMin ? XMin : x > XMax ? XMax : x };
    }

    private void RotatePlayer()
    {
        // Only at exactly the run speed: thrown back, the hero would turn round to look at a target that is behind it.
        Quaternion newRot = GameManager.instance.SpeedOfPath.Position.X == GameManager.RunSpeed
            ? Rotations.Look(TransToMove.Position - visiblePlayer.Position)
            : TransToMove.Rotation;
        visiblePlayer.Position = Blend.Linear(visiblePlayer.Position, TransToMove.Position, FrameTime * FollowRate);
        visiblePlayer.Rotation = Blend.Linear(visiblePlayer.Rotation, newRot, FrameTime * TurnRate);
    }
}
