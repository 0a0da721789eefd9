namespace GateDash.Engine;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>What a touch is made with.</summary>
public enum TouchType { Direct, Indirect, Stylus }

/// <summary>One finger in one frame. Positions are in reference pixels.</summary>
public readonly record struct Touch
{
    public int FingerId { get; init; }
    public TouchPhase Phase { get; init; }
    public TouchType Type { get; init; }
    public Vector2 Position { get; init; }
    public Vector2 RawPosition { get; init; }
    public Vector2 PositionChange { get; init; }
    public float TimeSinceChange { get; init; }
    public int TapCount { get; init; }
}
