/*
 * Keeps one logger per module name in a table that starts with four and grows through Create. The
 * text methods build a tagged line and pass it, with the engine channel to use, to Write, which
 * checks DebugOut and puts the time in front. The engine's logger goes by the alias EngineLog
 * because the method Log hides that name inside the class.
 */
using System.Globalization;
using EngineLog = Quellmarch.Engine.Log;

namespace Foundation;

/// <summary>A named logger for one module, with a colour of its own.</summary>
public sealed class MyDebug
{
    /// <summary>
    /// Module names are the keys, so a duplicate in this list would make ToDictionary throw.
    /// </summary>
    private static readonly PerRun<Dictionary<string, MyDebug>> MyDebugs = new(() => new MyDebug[]
    {
        new("SYS", "#000000ff"),
        new("RES", "#008000ff"),
        new("NET", "#add8e6ff"),
        new("UI", "#008080ff"),
    }.ToDictionary(logger => logger.Module));

    private readonly string _color;

    private MyDebug(string module, string color) => (Module, _color) = (module, color);

    public static MyDebug Sys => MyDebugs.Value["SYS"];

    public static MyDebug Res => MyDebugs.Value["RES"];

    public static MyDebug Net => MyDebugs.Value["NET"];

    public static MyDebug UI => MyDebugs.Value["UI"];

    public string Module { get; }

    /// <summary>While false nothing is written.</summary>
    public bool DebugOut { get; set; } = true;

    /// <summary>The module's logger; the colour counts only when it is new.</summary>
    public static MyDebug Create(string module, string color)
    {
        // Once "NET" exists, Create("NET", "red") discards the new logger and returns the existing
        // one, with its colour and its DebugOut setting, which all its users share.
        MyDebugs.Value.TryAdd(module, new MyDebug(module, color));
        return MyDebugs.Value[module];
    }

    /// <summary>
    /// The module's own colour is used only here; the other methods have fixed colours.
    /// </summary>
    public void Log(string message) =>
        Write(EngineLog.Info, $"INFO|<b><color={_color}> {Module}|      {message}</color></b>");

    public void LogWarning(object message) =>
        Write(EngineLog.Warning, $"WARNING|<color=yellow><b>{Module}|    {message}</b></color>");

    public void LogError(object message) => Write(EngineLog.Error, $"ERROR|<color=red>{Module}|   {message}</color>");

    public void LogException(Exception exception)
    {
        // Passes the exception itself to the engine, without time or module, and so must check
        // DebugOut on its own.
        if (DebugOut) EngineLog.Exception(exception);
    }

    public void LogFormat(string format, params object?[] args) =>
        Write(EngineLog.Info, $"INFO<b><color=yellow>{Module}|   {Fill(format, args)}</color></b>");

    public void LogWarningFormat(string format, params object?[] args) =>
        Write(EngineLog.Warning, $"WARNING|<b><color=yellow>{Module}|    {Fill(format, args)}</color></b>");

    public void LogErrorFormat(string format, params object?[] args) =>
        Write(EngineLog.Error, $"ERROR|<color=red>{Module}|    {Fill(format, args)}</color>");

    /// <summary>
    /// The invariant culture prints 1.5 alike on every device. Formatting comes before the DebugOut
    /// check, so a malformed format throws even from a silenced logger.
    /// </summary>
    private static string Fill(string format, object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    private void Write(Action<string> channel, string line)
    {
        if (DebugOut) channel($"{Time.DeviceLocal:t} |{line}");
    }
}
