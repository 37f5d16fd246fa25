using System.Runtime.ExceptionServices;
using System.Threading;

namespace Quellmarch.Desktop;

/// <summary>
/// A thread of its own for the game's steps, so that the drawing thread draws one frame while the next one steps.
/// It takes one step at a time, and what a step asks of the graphics device is done on the drawing thread while the
/// step waits for it.
/// </summary>
internal sealed class StepThread
{
    // As much as the main thread has: the game's code was written for it.
    private const int StackBytes = 8 << 20;

    [ThreadStatic]
    private static StepThread? _ofThisThread;

    // Monitor's waiting needs a plain object.
    private readonly object _lock = new();
    private Action? _step;
    private bool _isStepping;
    private ExceptionDispatchInfo? _failure;
    private Action? _call;
    private ExceptionDispatchInfo? _callFailure;
    private bool _isCallDone;

    public StepThread()
    {
        new Thread(Serve, StackBytes) { IsBackground = true, Name = "Steps" }.Start();
    }

    /// <summary>Calls at once, or on the drawing thread when a step calls from the step thread.</summary>
    public static void OnDrawingThread(Action call)
    {
        if (_ofThisThread is { } steps) steps.Call(call);
        else call();
    }

    /// <inheritdoc cref="OnDrawingThread(Action)"/>
    public static T OnDrawingThread<T>(Func<T> call)
    {
        var result = default(T);
        OnDrawingThread(() => { result = call(); });
        return result!;
    }

    /// <summary>Starts a step, after the last one has ended.</summary>
    public void Begin(Action step)
    {
        lock (_lock)
        {
            (_step, _isStepping) = (step, true);
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>Waits for the step to end, doing what it asks meanwhile, and throws what it threw.</summary>
    public void End()
    {
        lock (_lock)
        {
            while (_isStepping)
            {
                if (_call is { } call)
                {
                    _call = null;
                    Monitor.Exit(_lock);
                    try
                    {
                        call();
                    }
                    catch (Exception failure)
                    {
                        _callFailure = ExceptionDispatchInfo.Capture(failure);
                    }
                    finally
                    {
                        Monitor.Enter(_lock);
                    }

                    _isCallDone = true;
                    Monitor.PulseAll(_lock);
                    continue;
                }

                Monitor.Wait(_lock);
            }
        }

        var stepFailure = _failure;
        _failure = null;
        stepFailure?.Throw();
    }

    private void Call(Action call)
    {
        lock (_lock)
        {
            (_call, _isCallDone) = (call, false);
            Monitor.PulseAll(_lock);
            while (!_isCallDone) Monitor.Wait(_lock);
        }

        var callFailure = _callFailure;
        _callFailure = null;
        callFailure?.Throw();
    }

    private void Serve()
    {
        _ofThisThread = this;
        while (true)
        {
            Action step;
            lock (_lock)
            {
                while (_step is null) Monitor.Wait(_lock);
                (step, _step) = (_step, null);
            }

            try
            {
                step();
            }
            catch (Exception failure)
            {
                _failure = ExceptionDispatchInfo.Capture(failure);
            }

            lock (_lock)
            {
                _isStepping = false;
                Monitor.PulseAll(_lock);
            }
        }
    }
}
