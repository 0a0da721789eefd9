namespace GateDash.Engine;

/// <summary>Builds a scene outside the stage, one top-level object at a time.</summary>
public delegate IEnumerable<SceneObject> SceneSource();

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    private readonly IEnumerator<SceneObject> source;
    private readonly bool inBackground;

    internal SceneLoad(int index, SceneSource source, bool inBackground)
    {
        Index = index;
        this.source = source().GetEnumerator();
        this.inBackground = inBackground;
    }

    /// <summary>While false, the finished scene waits and the current one plays on.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Rises to 0.9, which means built and ready to take over.</summary>
    public float Progress { get; private set; }

    internal int Index { get; }
    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Does this frame's share of the building, and says whether the scene should now take over.</summary>
    internal bool Advance()
    {
        while (Progress < ReadyProgress)
        {
            if (!source.MoveNext())
            {
                Progress = ReadyProgress;
                break;
            }
            Roots.Add(source.Current);
            // The number of objects is not known beforehand, so each one closes part of the remaining gap.
            Progress += (ReadyProgress - 0.1f - Progress) / 8;
            if (inBackground)
                return false;
        }
        return AllowActivation;
    }
}
