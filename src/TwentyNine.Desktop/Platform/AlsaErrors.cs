using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TwentyNine.Desktop.Platform;

/// <summary>
/// On a machine without a sound card the ALSA library prints a dozen lines to the console
/// while the audio device is being opened. The game already logs the missing device once,
/// so ALSA's own messages are dropped.
/// </summary>
public static partial class AlsaErrors
{
    public static unsafe void Silence()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = snd_lib_error_set_handler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>)&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA at all: nothing will print either.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(IntPtr handler);
}
