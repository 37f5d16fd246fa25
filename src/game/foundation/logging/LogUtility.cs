/*
 * Turns each call into one tagged, coloured line of the engine's info log. The public methods pass
 * a level to Write, which checks the threshold, finds the caller on the stack and builds the line.
 * Since the engine sees every such line as info, IsError recognises grave ones by their opening
 * text, so the format in Write and the prefixes in IsError must change together.
 */
using System.Diagnostics;
using System.Globalization;

namespace Foundation;

/// <summary>The game's logger. Lines of every level go to the engine's info log, tagged and coloured.</summary>
public static class LogUtility
{
    public const string infoColor = "#909090";
    public const string warningColor = "orange";
    public const string errorColor = "red";

    private static readonly PerRun<LogLevel> Threshold = new(() => LogLevel.Info);

    /// <summary>From the gravest to the mildest.</summary>
    public enum LogLevel : byte
    {
        /// <summary>
        /// The numeric order is what Write compares, so a new level must be placed by gravity.
        /// </summary>
        None,
        Exception,
        Error,
        Warning,
        Info,
    }

    /// <summary>The mildest level that is written.</summary>
    public static LogLevel logLevel
    {
        get => Threshold.Value;
        set => Threshold.Value = value;
    }

    public static void LogInfo(object? message, Entity? sender = null) => Write(LogLevel.Info, message, sender);

    /// <summary>
    /// The text is formatted before Write checks the threshold, so a malformed format throws to the
    /// caller even when Info is off.
    /// </summary>
    public static void LogFormat(string format, params object?[] message) =>
        Write(LogLevel.Info, string.Format(CultureInfo.InvariantCulture, format, message), null);

    /// <summary>
    /// Chosen only when the arguments come as an array; with loose arguments the other overload
    /// takes the sender as the value for {0}.
    /// </summary>
    public static void LogFormat(string format, Entity? sender, object?[] message) =>
        Write(LogLevel.Info, string.Format(CultureInfo.InvariantCulture, format, message), sender);

    public static void LogWarning(object? message, Entity? sender = null) => Write(LogLevel.Warning, message, sender);

    public static void LogError(object? message, Entity? sender = null) => Write(LogLevel.Error, message, sender);

    public static void LogException(Exception exption, Entity? sender = null) =>
        Write(LogLevel.Exception, exption, sender);

    /// <summary>Stops in the debugger, if one is attached. Nothing is written.</summary>
    public static void LogBreak(object? message, Entity? sender = null)
    {
        if (Debugger.IsAttached) Debugger.Break();
    }

    /// <summary>Whether a line of the engine's log is an error or an exception written here.</summary>
    public static bool IsError(LogEntry entry) =>
        entry.Message.StartsWith($"<color={errorColor}>[ERROR]", StringComparison.Ordinal)
        || entry.Message.StartsWith($"<color={infoColor}>[EXCEPTION]", StringComparison.Ordinal);

    private static void Write(LogLevel level, object? message, Entity? sender)
    {
        // At Warning (3), Info (4) is dropped and Error (2) passes; at None (0) every level is
        // dropped.
        if (logLevel < level) return;
        try
        {
            // Exception takes the default arm and so infoColor, which IsError expects in front of
            // its tag.
            var color = level switch
            {
                LogLevel.Error => errorColor,
                LogLevel.Warning => warningColor,
                _ => infoColor,
            };
            var tags = $"[{level.ToString().ToUpperInvariant()}][{CallerLocation()}][Frame:{Time.DeviceLocal:t}]";
            Log.Info($"<color={color}>{tags}</color><color=#008080ff>{message}</color>", sender);
        }
        catch (Exception exception)
        {
            // A failing ToString of the message or a failed stack lookup ends here as an engine
            // error and does not reach the code that logged.
            Log.Error($"[LogUtility]---error->{exception}");
        }
    }

    private static string CallerLocation()
    {
        // The first frame outside this class is the caller. Without debug symbols the file name is
        // null and prints as nothing, and the line number is 0.
        var caller = new StackTrace(fNeedFileInfo: true).GetFrames()
            .First(frame => frame.GetMethod()?.DeclaringType != typeof(LogUtility));
        var file = Path.GetFileName(caller.GetFileName());
        return $"{file}:{caller.GetMethod()?.Name}():at line {caller.GetFileLineNumber()}";
    }
}
