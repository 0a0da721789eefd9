namespace GateDash.Engine;

/// <summary>A component that works in every frame.</summary>
public interface IFrameStep
{
    void OnFrame();
}

/// <summary>A component that works at the end of every frame, when everything else has moved.</summary>
public interface IAfterFrameStep
{
    void OnAfterFrame();
}
