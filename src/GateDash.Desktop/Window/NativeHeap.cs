using System.Runtime.InteropServices;

namespace GateDash.Desktop;

/// <summary>Tunes the C library's heap, from which a software driver takes megabytes in every frame.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Bytes = 32 << 20;

    /// <summary>
    /// Left alone, the heap on Linux may hand that memory back to the system after each frame and fault it in again for
    /// the next, which can double a frame's time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        SetOption(TrimThreshold, Bytes);
        SetOption(MapThreshold, Bytes);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
