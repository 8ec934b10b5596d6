using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>The C library's allocator, in which all bitmaps live.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Has freed bitmaps given back to the system. Left alone, glibc keeps them in a heap for each thread that ever drew one.
    /// </summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;
        unsafe
        {
            var set = (delegate* unmanaged<int, int, int>)export;
            set(MapThreshold, 256 << 10);
            set(TrimThreshold, 8 << 20);
            set(MostArenas, 2);
        }
    }
}
