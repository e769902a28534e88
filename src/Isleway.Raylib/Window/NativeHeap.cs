using System.Runtime.InteropServices;

namespace Isleway.Raylib;

/// <summary>
/// Keeps memory freed on the C heap in the process instead of handing it back to the kernel at every
/// free. Under the software rasteriser (Mesa's llvmpipe, as under Xvfb) each draw takes its working
/// storage from the C heap and frees it again. With glibc's default trim threshold (128 KB) each of
/// those frees gave the top of the heap back to the kernel, and the next draw faulted it in again page
/// by page: in a level, some 4,000 page faults and about 14 ms of the window's thread a frame.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>Free memory the top of the heap may hold before glibc gives it back.</summary>
    public const int KeptBytes = 64 << 20;

    private const string GlibcName = "libc.so.6";

    /// <summary>glibc's <c>M_TRIM_THRESHOLD</c> parameter of <c>mallopt</c>.</summary>
    private const int TrimThreshold = -1;

    /// <summary>Raises glibc's trim threshold to <see cref="KeptBytes"/>; false where there is no glibc to ask.</summary>
    public static bool KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(GlibcName, out nint libc))
        {
            return false;
        }

        try
        {
            return NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt)
                && ((delegate* unmanaged[Cdecl]<int, int, int>)mallopt)(TrimThreshold, KeptBytes) == 1;
        }
        finally
        {
            NativeLibrary.Free(libc);
        }
    }
}
