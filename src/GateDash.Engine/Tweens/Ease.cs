namespace GateDash.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    /// <summary>Fast at first, slowing to a stop. The default.</summary>
    QuadraticOut,
    Linear,
}
