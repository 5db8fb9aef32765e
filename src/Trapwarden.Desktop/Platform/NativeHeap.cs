using System.Runtime.InteropServices;

namespace Trapwarden.Desktop;

/// <summary>The C library's heap, which is where a software driver keeps its textures.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaMax = -8;
    // Posters and the layers of see-through groups are freed as soon as they are drawn.
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>Left to itself, glibc keeps the atlas pages that each resize frees from the system.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var at))
        {
            var setOption = (delegate* unmanaged<int, int, int>)at;
            setOption(MapThreshold, LargeBlockBytes);
            setOption(TrimThreshold, LargeBlockBytes);

            // A heap for each thread that ever drew would keep tens of megabytes that one heap can share.
            setOption(ArenaMax, 1);
        }
    }

    /// <summary>Gives back to the system what is free inside the heap as well as at its end.</summary>
    public static unsafe void GiveBackFreePages()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var at))
        {
            _ = ((delegate* unmanaged<nuint, int>)at)(0);
        }
    }
}
