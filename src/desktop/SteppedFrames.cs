using System.Runtime.ExceptionServices;

namespace Quellmarch.Desktop;

/// <summary>
/// Frames in which the window draws the frame before while the next one steps on a thread of its own.
/// The steps come one after the other as before: only their drawing overlaps them, which is a frame later for it.
/// </summary>
/// <param name="draw">Draws what <paramref name="prepare"/> took last, reading nothing of the scene.</param>
/// <param name="prepare">Takes from the scene what the next frame draws, and shows the frame drawn last.</param>
internal sealed class SteppedFrames(Action draw, Action prepare)
{
    private readonly StepThread _steps = new();
    private bool _isPrepared;

    public SteppedFrames(GameWindow window)
        : this(window.DrawPrepared, window.Prepare)
    {
    }

    /// <summary>
    /// Steps, and meanwhile draws what was prepared last. Nothing steps after it returns; when both the
    /// step and the drawing fail, it throws both.
    /// </summary>
    public void Step(Action step)
    {
        _steps.Begin(step);
        ExceptionDispatchInfo? drawing = null;
        try
        {
            if (_isPrepared) draw();
        }
        catch (Exception failure)
        {
            drawing = ExceptionDispatchInfo.Capture(failure);
        }

        _isPrepared = false;
        try
        {
            _steps.End();
        }
        catch (Exception stepping) when (drawing is not null)
        {
            throw new AggregateException(drawing.SourceException, stepping);
        }

        drawing?.Throw();
    }

    /// <summary>Takes what the step left for the next <see cref="Step"/> to draw.</summary>
    public void Prepare()
    {
        prepare();
        _isPrepared = true;
    }
}
