using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvanta.Desktop;

/// <summary>Linux's sound library fills standard error when it finds no card. The log says as much in one line.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
