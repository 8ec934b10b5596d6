using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>Keeps the process small. Bitmaps live in the C library's heap, which by itself hardly ever shrinks.</summary>
static unsafe class Housekeeping
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>Has large blocks go straight back to the system. The earlier it is called, the fewer heaps there are.</summary>
    public static void TuneAllocator()
    {
        var set = (delegate* unmanaged<int, int, int>)Glibc("mallopt");
        if (set == null)
            return;
        set(MapThreshold, 256 << 10);
        set(TrimThreshold, 8 << 20);
        set(MostArenas, 2);
    }

    /// <summary>From now until the game ends, frees what each scene leaves behind while the next one begins.</summary>
    public static void SweepAfterScenes() => Stage.Unloaded += _ => Task.Run(Sweep);

    static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        GC.WaitForPendingFinalizers();
        var trim = (delegate* unmanaged<nuint, int>)Glibc("malloc_trim");
        if (trim != null)
            trim(0);
    }

    static IntPtr Glibc(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var export)
            ? export
            : 0;
}
