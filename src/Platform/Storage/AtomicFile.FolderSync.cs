using System.Runtime.InteropServices;

namespace Chairside.Platform.Storage;

public static partial class AtomicFile
{
    const int ReadOnlyDirectoryFlags = 0x10000; // O_RDONLY | O_DIRECTORY on Linux

    /// <summary>
    /// Makes the rename itself durable: on Linux a renamed file survives a power cut only once its folder is
    /// flushed too. Best effort; elsewhere the rename is left to the file system.
    /// </summary>
    static void FlushFolderToDisk(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        var descriptor = open(folder, ReadOnlyDirectoryFlags);
        if (descriptor < 0) return;
        fsync(descriptor);
        close(descriptor);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
