using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Isleway.Raylib;

/// <summary>
/// Switches ALSA's error printing off and on again. On Linux the device probe falls back to ALSA,
/// which writes each configuration it fails to open straight to stderr, a few dozen lines on a
/// machine without a sound card.
/// </summary>
internal static unsafe class AlsaErrorOutput
{
    private const string LibraryName = "libasound.so.2";

    /// <summary>Silences ALSA where it is installed; returns the library handle for <see cref="Restore"/>, or 0.</summary>
    public static nint Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(LibraryName, out nint library))
        {
            return 0;
        }

        if (!SetHandler(library, &Ignore))
        {
            NativeLibrary.Free(library);
            return 0;
        }

        return library;
    }

    /// <summary>Gives ALSA its own error printing back.</summary>
    public static void Restore(nint library)
    {
        if (library == 0)
        {
            return;
        }

        // A null handler is ALSA's way of restoring its default.
        SetHandler(library, null);
        NativeLibrary.Free(library);
    }

    private static bool SetHandler(nint library, delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler)
    {
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            return false;
        }

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(handler);
        return true;
    }

    // ALSA's handler also takes printf arguments after these; ignoring them all is safe, since the
    // caller passes them where a function with fewer parameters never looks.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }
}
