using System.Runtime.InteropServices;

namespace Tavro.Desktop;

/// <summary>Tunes the C library's allocator, where it can be tuned.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdSetting = -1;
    private const int BytesKept = 64 << 20;

    /// <summary>
    /// A software renderer frees its triangle lists after every frame. Handing that memory back to the system only to
    /// fault it in again would cost a fifth of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var tune))
            ((delegate* unmanaged<int, int, int>)tune)(TrimThresholdSetting, BytesKept);
    }

    /// <summary>Hands back what the last scene needed and the next may not.</summary>
    public static void ReleaseFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
