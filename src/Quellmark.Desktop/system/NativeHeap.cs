using System.Runtime.InteropServices;

namespace Quellmark.Desktop;

static class NativeHeap
{
    const int MmapThreshold = -3, LargeBlockBytes = 1 << 20;

    /// <summary>
    /// Once it has seen large blocks freed, the GNU C library keeps them in each thread's heap. Every decoding worker
    /// would then hold on to its pictures' memory, which doubles what a second battle takes.
    /// </summary>
    public static unsafe void ReturnLargeBlocksWhenFreed()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
    }
}
