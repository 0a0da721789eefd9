namespace GateDash.Tests;

/// <summary>Assertions about poses and about errors in scene data.</summary>
public static class Expect
{
    public static void Near(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");

    /// <summary>Compares what two rotations do, since a quaternion and its negative are the same rotation.</summary>
    public static void Near(Quaternion expected, Quaternion actual, float within = 1e-3f)
    {
        Near(Vector3.Transform(Axes.Forward, expected), Vector3.Transform(Axes.Forward, actual), within);
        Near(Vector3.Transform(Axes.Up, expected), Vector3.Transform(Axes.Up, actual), within);
    }

    /// <summary>The action fails for bad scene data, with a message that holds all these words.</summary>
    public static void SceneError(Action action, params string[] words)
    {
        string message = Assert.Throws<SceneDataException>(action).Message;
        Assert.All(words, word => Assert.Contains(word, message));
    }

    public static void NoAllocation(Action action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
