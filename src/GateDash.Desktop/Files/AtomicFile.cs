using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace GateDash.Desktop;

/// <summary>Replaces a file so that a kill or a power cut at any moment leaves either all the old text or all the new.</summary>
internal static partial class AtomicFile
{
    private const int ReadOnly = 0;

    /// <remarks>Writers of one path share a draft file, so they must take turns.</remarks>
    public static void Write(string path, string text)
    {
        string draft = path + ".tmp";
        using (SafeFileHandle file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, Encoding.UTF8.GetBytes(text), fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }
        File.Move(draft, path, overwrite: true);
        if (!OperatingSystem.IsWindows())
            FlushFolder(Path.GetDirectoryName(path)!);
    }

    // A rename is on the disk only when its folder is, and the standard library refuses to open a folder.
    private static void FlushFolder(string path)
    {
        int descriptor = Open(path, ReadOnly);
        if (descriptor < 0)
            return;
        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        RandomAccess.FlushToDisk(folder);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
