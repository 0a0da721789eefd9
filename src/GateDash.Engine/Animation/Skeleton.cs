/*
 * Finds the joint for each controller slot once and records its resting position and rotation.
 * Apply builds on those records and not on the joint's current transform, so repeated calls don't
 * add up. The resting records, the controller's slots and the pose share one index, and the joints
 * must be at rest when the constructor runs.
 */
namespace GateDash.Engine;

/// <summary>The joints under one object that a controller drives, with their resting poses.</summary>
public sealed class Skeleton
{
    private readonly AnimatorController controller;
    private readonly (SceneObject? Joint, Vector3 Position, Quaternion Rotation)[] rest;

    internal Skeleton(SceneObject root, AnimatorController controller)
    {
        (Root, this.controller) = (root, controller);
        rest = new (SceneObject?, Vector3, Quaternion)[controller.Slots.Length];
        for (int slot = 0; slot < rest.Length; slot++)
        {
            // A joint that isn't found leaves a null entry, which Apply skips.
            if (root.FindDescendant(controller.Slots[slot].Joint) is { } joint)
                rest[slot] = (joint, joint.LocalPosition, joint.LocalRotation);
        }
    }

    internal SceneObject Root { get; }

    /// <summary>Freezes a figure at rest into one moment of a clip, for a still picture.</summary>
    public static void Strike(SceneObject root, Clip clip, float time)
    {
        // This one-off controller has slots only for the clip's own tracks, so other joints keep
        // their transforms.
        var controller = new AnimatorController(new AnimatorState("Still", clip));
        var pose = new Vector3[controller.Slots.Length];
        controller.Sample(clip, time, pose);
        new Skeleton(root, controller).Apply(pose);
    }

    internal void Apply(ReadOnlySpan<Vector3> pose)
    {
        for (int slot = 0; slot < pose.Length; slot++)
        {
            if (rest[slot].Joint is not { } joint)
                continue;
            switch (controller.Slots[slot].Channel)
            {
                case Channel.Position:
                    joint.LocalPosition = rest[slot].Position + pose[slot];
                    break;
                case Channel.Rotation:
                    // The right-hand rotation acts first, so the pose turns the joint about its
                    // own resting axes.
                    joint.LocalRotation = rest[slot].Rotation * Rotations.Euler(pose[slot]);
                    break;
                case Channel.Scale:
                    joint.LocalScale = pose[slot];
                    break;
            }
        }
    }
}
