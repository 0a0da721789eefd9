namespace GateDash.Engine;

// Position, rotation and scale. The world pose is worked out on demand and kept until something above it moves.
public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool stale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = Rotations.Normalised(value);
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales down to this object.</summary>
    public Vector3 Scale
    {
        get
        {
            Refresh();
            return worldScale;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Vector3.Transform(Axes.Forward, Rotation);
    public Vector3 Right => Vector3.Transform(Axes.Right, Rotation);

    internal bool HasVolume => MathF.Abs(Scale.X * Scale.Y * Scale.Z) > 1e-15f;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. At scale zero every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        HasVolume && Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    /// <summary>Turns to face a world point. Its own position leaves the rotation as it is.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = Axes.Direction(point - Position);
        if (direction != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    private void Invalidate()
    {
        // Refreshing goes from the top down, so everything under a stale object is stale already.
        if (stale)
            return;
        stale = true;
        foreach (SceneObject child in children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;
        stale = false;

        worldMatrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.X *= LocalScale.X;
        worldMatrix.Y *= LocalScale.Y;
        worldMatrix.Z *= LocalScale.Z;
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is null)
            return;

        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * LocalRotation;
        worldScale *= Parent.worldScale;
    }
}
