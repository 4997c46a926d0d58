using System.Runtime.InteropServices;

namespace Furlong.Desktop;

public static unsafe class ProcessMemory
{
    /// <summary>Hands unused memory back to the system. It stalls the program for a moment.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The C library of most Linux systems keeps what the GL driver and Skia have freed until it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
