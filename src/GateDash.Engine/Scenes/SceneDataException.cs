namespace GateDash.Engine;

/// <summary>Scene data that the game cannot work with. The message says where it is.</summary>
public sealed class SceneDataException : Exception
{
    public SceneDataException(string message) : base(message) { }

    public SceneDataException(SceneObject item, string problem) : base($"'{item}' {problem}.") { }

    public SceneDataException(Component component, string problem) : base($"{component} {problem}.") { }
}
