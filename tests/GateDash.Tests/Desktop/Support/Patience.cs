using System.Diagnostics;

namespace GateDash.Tests;

/// <summary>Waits for what another thread or process does, long enough for a slow and busy machine.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    public static void Until(Func<bool> happened, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!happened())
        {
            Assert.True(watch.Elapsed < Limit, $"Gave up waiting for {what}.");
            Thread.Sleep(20);
        }
    }
}
