using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Isleway.Engine;
using static Raylib_cs.Raylib;
using Logging = Raylib_cs.Logging;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Isleway.Raylib;

/// <summary>
/// Routes raylib's own warnings and errors into the engine log, so they carry the log's prefixes and
/// a scan of the log for errors sees them. Its routine information lines are left out.
/// </summary>
internal static unsafe class RaylibLog
{
    /// <summary>
    /// While set, raylib's warnings are logged as plain lines: for probes whose failure is expected
    /// and which the caller reports itself.
    /// </summary>
    public static bool WarningsAsInfo { get; set; }

    public static void Install()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        // An exception must not unwind into native code.
        try
        {
            string message = "raylib: " + Logging.GetLogMessage(new IntPtr(format), new IntPtr(args));
            if (level >= (int)TraceLogLevel.Error)
            {
                Debug.LogError(message);
            }
            else if (level == (int)TraceLogLevel.Warning)
            {
                if (WarningsAsInfo)
                {
                    Debug.Log(message);
                }
                else
                {
                    Debug.LogWarning(message);
                }
            }
        }
        catch (Exception e)
        {
            Console.Error.WriteLine("Warning: a raylib message could not be read: " + e.Message);
        }
    }
}
