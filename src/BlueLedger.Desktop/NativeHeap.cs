using System.Runtime.InteropServices;

namespace BlueLedger.Desktop;

/// <summary>The C library's heap, from which Skia and the graphics driver take their pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 512 << 10;

    /// <summary>Left to itself, glibc keeps freed pictures in its heap, where small blocks soon hem them in.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MappingThresholdOption, LargeBlockBytes);
        }
    }
}
