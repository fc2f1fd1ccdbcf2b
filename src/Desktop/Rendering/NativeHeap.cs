using System.Runtime.InteropServices;

namespace Chairside.Desktop.Rendering;

/// <summary>
/// Keeps memory freed at the top of the native heap in the process instead of handing it back at once. The
/// software rasteriser frees and grows again about 2 MB of binning memory every frame; with glibc's default trim
/// threshold those pages are returned to the kernel and faulted in afresh each frame, which costs about a quarter
/// of a frame at the salon's load.
/// </summary>
static partial class NativeHeap
{
    // glibc's M_TRIM_THRESHOLD.
    const int TrimThresholdOption = -1;
    const int KeptBytes = 32 << 20;

    public static void KeepFreedPages()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // Returns 0 when the C library does not take the option; nothing else changes then.
            _ = Mallopt(TrimThresholdOption, KeptBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without mallopt trims as it likes.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int option, int value);
}
