using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>How the C library's allocator, which the graphics driver and the text shaper use, hands memory back.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>The GNU C library's option number for the size from which a block gets a mapping of its own.</summary>
    private const int MmapThresholdOption = -3;

    /// <summary>The GNU C library's own starting size for that.</summary>
    private const int OwnMappingBytes = 128 * 1024;

    /// <summary>
    /// Gives every large block a mapping of its own, which goes back to the system as soon as the block is freed. By
    /// default the allocator raises that size to the largest block freed so far, and after the first large picture
    /// or buffer the driver lets go of, its frame-by-frame blocks of a few hundred kilobytes are cut from the shared
    /// heap, where the gaps they leave between longer-lived blocks are never returned: the process held some 20 MB
    /// more for it after a minute of drawing. Elsewhere than on the GNU C library this does nothing.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (Find("mallopt") is not { } address)
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        if (mallopt(MmapThresholdOption, OwnMappingBytes) == 0)
            Log.Warning("The C library refused the size from which a block gets a mapping of its own.");
    }

    /// <summary>
    /// Hands back to the system the free pages in the middle of the heap too, not only at its end: the meshes and
    /// pictures of a restaurant that was left are freed among blocks that stay, and the allocator alone returns none
    /// of that room. It takes about a millisecond, so it is for a frame that something covers.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (Find("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint address)
            ? address
            : null;
}
