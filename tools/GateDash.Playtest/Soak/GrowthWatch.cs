namespace GateDash.Playtest;

/// <summary>
/// Takes stock between levels. The figures vary a little with the adverts that happen to be loaded, so growth means that
/// even the lowest of the latest levels is above the highest of the first ones.
/// </summary>
internal sealed class GrowthWatch
{
    private const int Window = 10;

    // Memory also holds posters and effects that are first built, and then kept, whenever they happen to be needed.
    private const long KilobytesOfSlack = 2048;

    private readonly Gauge[] gauges =
    [
        new("objects", stage => stage.Roots.Sum(root => root.Tree().Count())),
        new("routines", stage => stage.Routines.Count),
        new("tweens", stage => stage.Tweens.Count),
        new("kB", _ => GC.GetTotalMemory(forceFullCollection: true) / 1024, KilobytesOfSlack),
    ];

    public void Sample(Stage stage)
    {
        // By then whatever the last level left running has been dropped.
        stage.Step();
        foreach (Gauge gauge in gauges)
        {
            gauge.Readings.Add(gauge.Read(stage));
            (long early, long late) = (gauge.Readings.Take(Window).Max(), gauge.Readings.TakeLast(Window).Min());
            if (late > early + gauge.Slack)
                throw new InvalidOperationException($"Between levels, {early} {gauge.Unit} have grown to {late}.");
        }
    }

    public override string ToString() =>
        string.Join(", ", gauges.Select(gauge => $"{gauge.Readings[0]} to {gauge.Readings[^1]} {gauge.Unit}"));

    private sealed record Gauge(string Unit, Func<Stage, long> Read, long Slack = 0)
    {
        public List<long> Readings { get; } = [];
    }
}
