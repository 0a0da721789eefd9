namespace GateDash.Engine;

/// <summary>Game time, which advances by one fixed step, times the time scale, in every frame.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;

    // Durations are floats and steps are sixtieths, so a moment that should fall on a frame may miss it by a hair.
    private const double Tolerance = 1e-4;

    /// <summary>Scaled seconds since the app started.</summary>
    public double Time { get; private set; }

    /// <summary>Scaled seconds in the current frame.</summary>
    public float FrameTime { get; private set; }

    public long Frame { get; private set; }
    public float TimeScale { get; set; } = 1;

    public bool HasReached(double time) => Time >= time - Tolerance;

    internal void Tick()
    {
        double step = (double)TimeScale / StepsPerSecond;
        Frame++;
        Time += step;
        FrameTime = (float)step;
    }
}
