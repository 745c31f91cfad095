using System.Globalization;
using System.Numerics;
using Engine;

namespace QV.App;

/// <summary>The one door to the log. The game itself writes nothing through it.</summary>
public static class QVDebug
{
#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    public static void Log(object? message, object? context = null) => Write("info", message, context);
    public static void LogWarning(object? message, object? context = null) => Write("warning", message?.ToString(), context);
    public static void LogError(object? message, object? context = null) => Write("error", message, context);
    public static void LogException(Exception exception) => Write("error", exception, null);

    public static void LogFormat(string format, params object?[] args) => Log(string.Format(CultureInfo.InvariantCulture, format, args));
    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(string.Format(CultureInfo.InvariantCulture, format, args));
    public static void LogErrorFormat(string format, params object?[] args) => LogError(string.Format(CultureInfo.InvariantCulture, format, args));

    // The desktop has no debug-line overlay; the calls are kept for the code that draws them.
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f, bool depthTest = true) { }
    public static void DrawRay(Vector3 start, Vector3 direction, Color color, float duration = 0f, bool depthTest = true) { }

    public static void Assert(bool condition)
    {
        if (!condition) throw new InvalidOperationException("Assertion failed.");
    }

    private static void Write(string level, object? message, object? context)
    {
        var text = context == null ? $"[{level}] {message}" : $"[{level}] {message} ({context})";
        if (level == "info") Console.WriteLine(text);
        else Console.Error.WriteLine(text);
    }
}
