using System.Runtime.InteropServices;

namespace BlueLedger.Desktop;

/// <summary>Makes the collector, and the C library that holds the pixels, give back what is not in use.</summary>
internal static unsafe class Heaps
{
    private const int TrimThresholdOption = -1;
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 512 << 10;

    /// <summary>What a frame frees, the next one needs again.</summary>
    private const int SpareBytes = 32 << 20;

    /// <summary>Left to itself, glibc keeps freed pictures in its heap, where small blocks soon hem them in.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (Find("mallopt") is not 0 and var address)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MappingThresholdOption, LargeBlockBytes);
            setOption(TrimThresholdOption, SpareBytes);
        }
    }

    /// <summary>Takes the time of a few frames, so it is for when the screen is black.</summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Find("malloc_trim") is not 0 and var trim)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
