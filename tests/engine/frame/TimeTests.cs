/*
 * Checks how game time, real time and input events are spread over frames. The tests move the
 * clock through Game, or by hand where a single long frame is wanted, and read Time, Input and the
 * callbacks noted by Recorder.
 */
namespace Quellmarch.Engine.Tests;

public class TimeTests : EngineTest
{
    [Fact]
    public void AtScaleZeroFramesAndRealWaitsGoOnWhilePhysicsAndGameWaitsStand()
    {
        var a = Recorder.On("a");
        var inGameTime = a.StartRoutine([Wait.Seconds(0.1f)]);
        var inRealTime = a.StartRoutine([Wait.RealSeconds(0.1f)]);
        Time.Scale = 0;
        Game.StepSeconds(1);

        Assert.DoesNotContain("step", Recorder.Take());
        Assert.Equal((true, false), (inGameTime.IsRunning, inRealTime.IsRunning));

        a.Owner.SetActive(false);
        a.Owner.SetActive(true);
        // Switching the object off ends its routines; switching it on again does not bring them
        // back.
        Assert.False(inGameTime.IsRunning);
    }

    [Fact]
    public void APauseCountsOnlyAsTimeSinceStartupAndAStallIsCapped()
    {
        Recorder.On("a");
        Recorder.Take();
        Game.Run.SetPaused(true);
        Game.StepSeconds(5);
        Game.Run.SetPaused(false);
        // No frame callback is heard in between, so the five paused seconds ran no frames.
        Assert.Equal("a.paused a.resumed", Recorder.Take());

        Game.Clock.Advance(2);
        // Advancing the clock by hand and stepping once makes one frame of two seconds.
        Game.Run.Step();
        Assert.Equal((Time.MaxDelta, 2), (Time.Delta, Time.RealDelta));
        // The 5 paused seconds and the 2 stalled ones add up here, while RealDelta above holds
        // just the 2.
        Assert.Equal(7, Time.RealSinceStartup, 3);
    }

    [Fact]
    public void TwoClicksWithinOneFrameAreBothSeenWhereTheyHappened()
    {
        foreach (var x in new[] { 10, 20 })
        {
            Input.Feed.Press(new Vector2(x, 0));
            Input.Feed.Release(new Vector2(x, 0));
        }

        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            Game.Step();
            return $"{Input.Phase}@{Input.PointerPosition.X}";
        });
        // Four events came in before the first frame, and a frame takes one of them. The fifth
        // finds none left and keeps the last position.
        Assert.Equal("Began@10 Ended@10 Began@20 Ended@20 None@20", string.Join(' ', seen));
    }
}
