using System.Runtime.InteropServices;

namespace Ashvane.Desktop;

static unsafe class ProcessMemory
{
    /// <summary>
    /// Collects what the last scene left and hands the memory back to the system. It takes a few frames, which the loading
    /// screen hides; left to itself, the collector would take them in mid-fight.
    /// </summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Linux's usual allocator keeps whatever the graphics driver has freed until it is asked. No other has this function.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
