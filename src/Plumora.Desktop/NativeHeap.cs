using System.Runtime.InteropServices;

namespace Plumora.Desktop;

/// <summary>The C library's heap, through which every picture passes on its way to a texture.</summary>
static unsafe class NativeHeap
{
    // The number of mallopt's M_MMAP_THRESHOLD.
    const int OwnMappingFrom = -3;

    static readonly delegate* unmanaged<nint, int> Trim = (delegate* unmanaged<nint, int>)Export("malloc_trim");

    /// <summary>Has freed pictures go back to the system. The GNU library would keep them, in a pile for every thread.</summary>
    public static void KeepSmall()
    {
        if (Export("mallopt") is not 0 and var address)
        {
            ((delegate* unmanaged<int, int, int>)address)(OwnMappingFrom, 256 * 1024);
        }
    }

    /// <summary>
    /// Gives the system back the pages that lie free among smaller pieces, such as what a drawing's reading left.
    /// It takes about a millisecond, so it is for a thread with nothing else to do.
    /// </summary>
    public static void GiveBack()
    {
        if (Trim is not null)
        {
            Trim(0);
        }
    }

    static nint Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
