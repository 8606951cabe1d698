using System.Runtime.InteropServices;

namespace Plumora.Desktop;

/// <summary>The C library's heap, through which every picture passes on its way to a texture.</summary>
static unsafe class NativeHeap
{
    // The number of mallopt's M_MMAP_THRESHOLD.
    const int OwnMappingFrom = -3;

    /// <summary>Has freed pictures go back to the system. The GNU library would keep them, in a pile for every thread.</summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            ((delegate* unmanaged<int, int, int>)address)(OwnMappingFrom, 256 * 1024);
        }
    }
}
