/*
 * Filters, stamps and formats log lines on the calling thread, then hands them to a LogWriter,
 * which delivers them on workers. Each level method passes its level and colour to Write, where
 * the mask decides. Release, or the end of the run, waits for pending lines and closes the
 * writer's file.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quellmarch;

/// <summary>The screen stack's logger: a mask of levels, time stamps and call stacks, written on a worker.</summary>
public static class DebugUtil
{
    public const bool IsShowStack = true;

    private static readonly PerRun<E_LogLevel> Mask = new(() => E_LogLevel.ALL);
    private static readonly PerRun<LogWriter> Writer = new(OpenWriter);

    public static E_LogLevel CurrentLogLevels => Mask.Value;

    public static void SetLogMask(E_LogLevel level) => Mask.Value = level;

    public static void Debug(string message, bool isShowStack = IsShowStack) =>
        Write(E_LogLevel.DEBUG, "blue", message, isShowStack);

    public static void Info(string message, bool isShowStack = IsShowStack) =>
        Write(E_LogLevel.INFO, "green", message, isShowStack);

    public static void Warning(string message, bool isShowStack = IsShowStack) =>
        Write(E_LogLevel.WARNING, "yellow", message, isShowStack);

    public static void Error(string message, bool isShowStack = IsShowStack) =>
        Write(E_LogLevel.ERROR, "red", message, isShowStack);

    public static void Critical(string message, bool isShowStack = IsShowStack) =>
        Write(E_LogLevel.CRITICAL, "red", message, isShowStack);

    /// <summary>
    /// Asks for no caller stack because the exception's own trace is in the text; that trace is
    /// null, and prints as nothing, if it was never thrown.
    /// </summary>
    public static void Except(Exception ex, string message = "") =>
        Write(E_LogLevel.EXCEPTION, "red", $"{message}\n{ex.Message}{ex.StackTrace}", isShowStack: false);

    /// <summary>Assertions are switched off.</summary>
    public static void Assert(bool condition, string msg) { }

    /// <summary>Waits for the lines on their way, and closes the day's file.</summary>
    public static void Release() => Writer.Value.Release();

    private static LogWriter OpenWriter()
    {
        var writer = new LogWriter();
        Run.Current.Ended += writer.Release;
        return writer;
    }

    private static void Write(E_LogLevel level, string color, string message, bool isShowStack)
    {
        // With a mask of ERROR and CRITICAL, 8 + 32 = 40, WARNING (4) shares no bit and returns
        // before the stamp and stack are built.
        if (!CurrentLogLevels.HasFlag(level)) return;
        var stamp = Time.DeviceLocal.ToString("[yyyy-MM-dd HH:mm:ss,fff]", CultureInfo.InvariantCulture);
        var line = $"{stamp}<color={color}>[{level}]</color>: {message}\n{(isShowStack ? GetStackInfo() : "")}";
        Writer.Value.WriteLog(line, level, writeEditorLog: true, writeFile: false);
    }

    /// <summary>
    /// Must run before the hand-over to a worker, whose stack would not show who logged. Skipping
    /// this class's leading frames makes index 0 the logger's caller.
    /// </summary>
    private static string GetStackInfo() => string.Concat(new StackTrace().GetFrames()
        .Select(frame => frame.GetMethod())
        .SkipWhile(method => method?.DeclaringType == typeof(DebugUtil))
        .Select((method, index) => $"[{index}]: {method?.DeclaringType?.Name}.{method?.Name}\n"));
}
