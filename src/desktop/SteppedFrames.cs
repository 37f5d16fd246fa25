namespace Quellmarch.Desktop;

/// <summary>
/// Frames in which the window draws and presents the frame before while the next one steps on a thread of its own.
/// The steps come one after the other as before: only their drawing overlaps them, which is a frame later for it.
/// </summary>
internal sealed class SteppedFrames(GameWindow window)
{
    private readonly StepThread _steps = new();
    private bool _isPrepared;

    /// <summary>Steps, and meanwhile draws and presents what was prepared last. Nothing steps after it returns.</summary>
    public void Step(Action step)
    {
        _steps.Begin(step);
        try
        {
            if (_isPrepared)
            {
                window.DrawPrepared();
                window.Present();
            }
        }
        finally
        {
            _isPrepared = false;
            _steps.End();
        }
    }

    /// <summary>Takes what the step left for the next <see cref="Step"/> to draw.</summary>
    public void Prepare()
    {
        window.Prepare();
        _isPrepared = true;
    }
}
