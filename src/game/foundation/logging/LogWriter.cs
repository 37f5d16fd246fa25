/*
 * Delivers each line in a task of its own, to the engine's log, the file or both. WriteLog counts
 * a line as pending and Write uncounts it when done; Release waits for that count to reach zero
 * before it closes the file. One static lock keeps deliveries from mixing, across instances too.
 */
using System.Threading;

namespace Quellmarch;

/// <summary>Writes the lines of <see cref="DebugUtil"/> on worker threads, and owns the day's log file.</summary>
public sealed class LogWriter : IDisposable
{
    private static readonly Lock Locker = new();

    private StreamWriter? _file;
    private int _pendingLines;

    public LogWriter()
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(Run.Current.Host.SaveFolder, "Log"));
            // The day is fixed here: lines written after midnight still go to this file.
            var name = FormattableString.Invariant($"Log_{Time.DeviceLocal:yyyyMMdd}.txt");
            var path = Path.Combine(folder.FullName, name);
            _file = new StreamWriter(File.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The file stays null after a failure, so file output is skipped while lines for the
            // engine still go through.
            Log.Error(exception.Message);
        }
    }

    /// <summary>Returns at once. Lines may overtake each other.</summary>
    public void WriteLog(string msg, E_LogLevel level, bool writeEditorLog, bool writeFile)
    {
        // Counted before the task starts; counted inside it, a line could be missed by a Release
        // that comes right after.
        Interlocked.Increment(ref _pendingLines);
        Task.Run(() => Write(msg, level, writeEditorLog, writeFile));
    }

    public void Dispose() => Release();

    /// <summary>Waits for the lines on their way, and closes the file.</summary>
    public void Release()
    {
        // Waits outside the lock, because the workers need that lock to finish; waiting inside it
        // would deadlock. There is no time limit.
        SpinWait.SpinUntil(() => Volatile.Read(ref _pendingLines) == 0);
        lock (Locker)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static void WriteToEngine(string msg, E_LogLevel level)
    {
        // Only single levels match: NONE, ASSERT, ALL or a combination such as DEBUG with INFO (3)
        // writes nothing.
        switch (level)
        {
            case E_LogLevel.DEBUG or E_LogLevel.INFO: Log.Info(msg); break;
            case E_LogLevel.WARNING: Log.Warning(msg); break;
            case E_LogLevel.ERROR or E_LogLevel.EXCEPTION or E_LogLevel.CRITICAL: Log.Error(msg); break;
        }
    }

    private void Write(string msg, E_LogLevel level, bool writeEditorLog, bool writeFile)
    {
        try
        {
            lock (Locker)
            {
                if (writeEditorLog) WriteToEngine(msg, level);
                if (!writeFile) return;
                _file?.WriteLine(msg);
                _file?.Flush();
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
        finally
        {
            // In finally, so that the early return above and a failed write are uncounted too;
            // otherwise Release would wait forever.
            Interlocked.Decrement(ref _pendingLines);
        }
    }
}
