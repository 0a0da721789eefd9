namespace GateDash.Playtest;

/// <summary>One measurement, with the goal that it is held against.</summary>
internal sealed record Figure(string Name, string Measured, string Goal, bool Met)
{
    public static Figure AtMost(string name, double value, double goal, string unit, string detail = "") =>
        new(name, $"{value:0.##} {unit}{detail}", $"at most {goal} {unit}", value <= goal);

    public override string ToString() => $"{Name,-36} {Measured,-40} {Goal,-28} {(Met ? "ok" : "MISSED")}";
}
