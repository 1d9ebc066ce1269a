using System.Runtime.InteropServices;

namespace Quipstrip.Desktop.Window;

/// <summary>The C library's allocator, which holds the pixels of all pictures.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>
    /// Has the GNU allocator give a picture's memory back as soon as it is freed. Left to itself it keeps such blocks for the
    /// thread that painted them, some 100 MB in all. Other allocators lack the switch.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var found))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)found;
        setOption(MapThreshold, 128 << 10);

        // What a frame borrows and returns is not worth handing back to the system each time.
        setOption(TrimThreshold, 4 << 20);
    }
}
