using System.Runtime.InteropServices;

namespace TwentyNine.Desktop.Platform;

/// <summary>
/// glibc keeps freed blocks for reuse, and each time a large block is freed it raises the size
/// above which blocks go straight back to the system. Start-up paints and frees tens of
/// megabytes of pictures on many threads: with that size held low meanwhile, their memory is
/// returned as each picture is uploaded, and the peak stays well lower. Afterwards it is set
/// to the most glibc would raise it to, as the renderer takes and frees large blocks every frame.
/// Each painting thread would also get a heap of its own, keeping what it freed for reuse: two
/// are shared among them instead, and the painting still ends while the window opens.
/// </summary>
public static partial class GlibcHeap
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;
    private const int Arenas = 2;
    private const int StartUpThreshold = 128 * 1024;
    private const int LaterMmapThreshold = 32 * 1024 * 1024;

    public static void BeginStartUp()
    {
        Set(ArenaMaxOption, Arenas);
        Set(MmapThresholdOption, StartUpThreshold);
    }

    /// <summary>Setting the size by hand stops glibc raising the free space it keeps at the top of the heap as well: both are set.</summary>
    public static void EndStartUp()
    {
        Set(MmapThresholdOption, LaterMmapThreshold);
        Set(TrimThresholdOption, 2 * LaterMmapThreshold);
    }

    private static void Set(int option, int value)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(option, value);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);
}
