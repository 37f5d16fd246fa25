namespace Quellmarch.Engine;

/// <summary>The engine's log. Any thread may write to it.</summary>
public static class Log
{
    private static readonly PerRun<Channels> State = new(() => new Channels());
    private static readonly System.Threading.Lock Gate = new();

    /// <summary>Every line written while the log is switched on.</summary>
    public static event Action<LogEntry>? Written
    {
        add => State.Value.Written += value;
        remove => State.Value.Written -= value;
    }

    /// <summary>Every line, even while the log is switched off: for hosts and tests.</summary>
    public static event Action<LogEntry>? Witnessed
    {
        add => State.Value.Witnessed += value;
        remove => State.Value.Witnessed -= value;
    }

    public static bool Enabled
    {
        get => State.Value.Enabled;
        set => State.Value.Enabled = value;
    }

    /// <summary>Where lines are printed: standard error unless the host says otherwise.</summary>
    public static TextWriter? Output
    {
        get => State.Value.Output;
        set => State.Value.Output = value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    /// <param name="context">The object that the line is about.</param>
    public static void Info(string message, Entity? context) =>
        Write(new LogEntry(LogLevel.Info, message) { Context = context });

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, exception.Message, exception));

    /// <summary>Runs a callback within an exception boundary: what it throws is logged.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            var channels = State.Value;
            channels.Witnessed?.Invoke(entry);
            if (!channels.Enabled) return;
            channels.Output?.WriteLine(entry);
            channels.Written?.Invoke(entry);
        }
    }

    private sealed class Channels
    {
        public bool Enabled = true;
        public TextWriter? Output = Console.Error;
        public Action<LogEntry>? Written;
        public Action<LogEntry>? Witnessed;
    }
}
