/*
 * Checks that a failed drawing, started by Prepare, and a failed step both surface from the call
 * to Step, the drawing's first when there are two.
 */
namespace Quellmarch.Desktop.Tests;

/// <summary>A frame's drawing and the next frame's step fail apart or together, and each failure is told.</summary>
public sealed class SteppedFramesTests
{
    [Fact]
    public void EveryFailureOfAFrameReachesTheCaller()
    {
        var drawing = new InvalidOperationException("The drawing failed.");
        var stepping = new InvalidOperationException("A step failed.");
        var (drawFails, stepsDone) = (true, 0);
        var frames = new SteppedFrames(() => { if (drawFails) throw drawing; }, () => { });

        frames.Prepare();
        var both = Assert.Throws<AggregateException>(() => frames.Step(() => throw stepping));
        Assert.Equal([drawing, stepping], both.InnerExceptions);

        frames.Prepare();
        // A lone failure arrives as the very same exception, not wrapped, and the step has still
        // run although the drawing failed.
        Assert.Same(drawing, Assert.Throws<InvalidOperationException>(() => frames.Step(() => stepsDone++)));
        Assert.Equal(1, stepsDone);

        drawFails = false;
        frames.Prepare();
        Assert.Same(stepping, Assert.Throws<InvalidOperationException>(() => frames.Step(() => throw stepping)));
        // Steps without a Prepare before it: the step runs, and no earlier failure is reported
        // again.
        frames.Step(() => stepsDone++);
        Assert.Equal(2, stepsDone);
    }
}
