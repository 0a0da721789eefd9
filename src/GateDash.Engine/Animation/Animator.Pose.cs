/*
 * Samples the current clip into an array with one value per controller slot, blends that array in
 * place and writes it to the joints through the skeleton. Bind must run first, since it sizes the
 * arrays and finds the joints. Entering a state calls BeginFade, which keeps a copy of the last
 * pose; each Pose call then mixes less of that copy in until the fade runs out.
 */
namespace GateDash.Engine;

// Turning the state and its time into a pose of the joints.
public sealed partial class Animator
{
    private const float FullGaitSpeed = 0.8f;
    private const float GaitResponse = 12;

    private Skeleton? skeleton;
    private Vector3[] pose = [];
    private Vector3[] fadingPose = [];
    private float fadeLeft;
    private Vector3 lastPosition;
    /// <summary>
    /// At 1 the moving clip plays alone, at 0 the gait's standing clip.
    /// </summary>
    private float gaitShare = 1;
    private float standingTime;

    /// <summary>Farther than this from the camera, time and events go on but the joints are left as they are.</summary>
    public float PoseRange { get; set; } = float.PositiveInfinity;

    private void Bind()
    {
        eventHandlers = Array.ConvertAll(Controller.EventMethods, FindHandler);
        skeleton = new Skeleton(Owner, Controller);
        pose = new Vector3[Controller.Slots.Length];
        fadingPose = new Vector3[pose.Length];
    }

    private void BeginFade()
    {
        pose.CopyTo(fadingPose, 0);
        fadeLeft = State!.FadeIn;
        // MeasureTravel runs only in gait states, so without this the first measure in one would
        // count ground covered before it was entered.
        lastPosition = Owner.Position;
    }

    private float MeasureTravel(float frameTime)
    {
        float distance = Vector3.Distance(Owner.Position, lastPosition);
        lastPosition = Owner.Position;
        if (frameTime > 0)
        {
            // At 0.4 units a second the pace is 0.4 / 0.8 = 0.5, and a frame of 0.02 s moves the
            // share 12 * 0.02 = 0.24 of the way there.
            float pace = Blend.Clamp01(distance / frameTime / FullGaitSpeed);
            gaitShare = float.Lerp(gaitShare, pace, Blend.Clamp01(GaitResponse * frameTime));
        }
        return distance;
    }

    private void Pose(float seconds, Camera? camera)
    {
        fadeLeft -= seconds;
        if (camera is not null && Vector3.DistanceSquared(Owner.Position, camera.Owner.Position) > PoseRange * PoseRange)
            return;

        Controller.Sample(clip, time, pose);
        if (State!.Gait is { } gait && gaitShare < 0.999f)
        {
            standingTime = (standingTime + seconds) % gait.Standing.Length;
            Span<Vector3> standing = stackalloc Vector3[pose.Length];
            Controller.Sample(gait.Standing, standingTime, standing);
            MixIn(standing, 1 - gaitShare);
        }
        if (fadeLeft > 0)
            MixIn(fadingPose, Blend.Smooth(fadeLeft / State.FadeIn));
        skeleton!.Apply(pose);
    }

    private void MixIn(ReadOnlySpan<Vector3> other, float share)
    {
        for (int slot = 0; slot < pose.Length; slot++)
        {
            // From 350 to 10 degrees the change is -340, which rounds to -1 turn and becomes +20.
            Vector3 change = other[slot] - pose[slot];
            if (Controller.Slots[slot].Channel == Channel.Rotation)
                change -= Vector3.Round(change / 360) * 360; // The short way round.
            pose[slot] += change * share;
        }
    }
}
