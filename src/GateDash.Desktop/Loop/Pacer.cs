namespace GateDash.Desktop;

/// <summary>Turns real time, in seconds from the loop's start, into steps and pauses. It reads no clock.</summary>
public sealed class Pacer
{
    /// <summary>Time beyond this many steps is dropped, so that a stall never fast-forwards the game.</summary>
    public const int MostSteps = 5;

    // An interval within this share of one step counts as one, so that jitter or a 59.94 Hz display never skips a step.
    private const double SnapShare = 0.05;

    private double frameBegan;
    private double frameDue;
    private double stepsOwed;

    /// <summary>How many steps to take in a frame that begins now.</summary>
    public int BeginFrame(double now)
    {
        double passed = (now - frameBegan) * Clock.StepsPerSecond;
        frameBegan = now;
        stepsOwed = Math.Abs(passed - 1) < SnapShare ? 1 : stepsOwed + passed;

        // To the nearest, so that a frame may come up to half a step early or late and still take one.
        double steps = Math.Floor(stepsOwed + 0.5);
        stepsOwed -= steps;
        return (int)Math.Min(steps, MostSteps);
    }

    /// <summary>How long to sleep after a frame that ends now. Frames keep to a beat, so oversleeping does not add up.</summary>
    public double EndFrame(double now, int frameRate)
    {
        frameDue = Math.Max(frameDue + 1.0 / frameRate, now);
        return frameDue - now;
    }
}
