/*
 * Keeps the log in a static field, because the unmanaged callback given to raylib is a static
 * method that can capture nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using TwentyNine.Engine.Logging;

namespace TwentyNine.Desktop.Platform;

/// <summary>Sends raylib's own messages to the game's log instead of the console.</summary>
public static unsafe class RaylibLog
{
    private static DebugLog? _log;

    public static void RouteTo(DebugLog log)
    {
        // Set before the callback is registered, so that its first message already finds the log.
        _log = log;
        // Messages below warning level never reach the callback.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        var message = Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
        _log?.Log("raylib " + (TraceLogLevel)level + ": " + message);
    }
}
