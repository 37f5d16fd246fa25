/*
 * Compares the scheduler, the timer service and the schedule object by the exact frame in which
 * each callback runs. Callbacks go through Note, which appends the current frame number to a
 * label, and AssertCalls steps the game and compares the whole list, so order, count and timing
 * are checked together. Frames last a thirtieth of a second, which makes an interval of 0.08
 * seconds due every third frame. Errors thrown on purpose are taken before the test ends.
 */
using Foundation;
using TessellFramework;

namespace Quellmarch.Tests;

public sealed class SchedulingTests : ServiceTest
{
    // Reached in the third frame, with an excess that is dropped.
    private const float ThreeFrames = 0.08f;

    private readonly List<string> _calls = [];

    [Theory]
    [InlineData(2, "r3 r6 done7")]
    [InlineData(0, "r3 r6 r9 r12")]
    public void ASchedulerTimerCompletesATickAfterItsLastRepeat(int count, string expected)
    {
        // Repeats fall in frames 3 and 6, and completion is reported in the next tick, 7. A count
        // of 0 repeats without end and so does not complete.
        this.StartTimer(ThreeFrames, count, () => Note("r"), () => Note("done"));
        AssertCalls(12, expected);
    }

    [Theory]
    [InlineData(0, "r3")]
    [InlineData(2, "r3 r6")]
    [InlineData(-1, "r3 r6 r9 r12")]
    public void AServiceTimerFiresOnceForACountOfZero(int count, string expected)
    {
        // Here it is -1 that repeats without end, while 0 fires once. The two timer systems read
        // the same count differently.
        Timer.Instance.Register(ThreeFrames, count, _ => Note("r"));
        AssertCalls(12, expected);
    }

    [Fact]
    public void TheSchedulerTicksTheNewestFirstAndTheServiceTheOldest()
    {
        this.StartTimer(0, 1, () => Note("old"));
        this.StartTimer(0, 1, () => Note("new"));
        Timer.Instance.Register(0, _ => Note("OLD"));
        Timer.Instance.Register(0, _ => Note("NEW"));
        // All four are due in the first frame, so the list shows the order alone: the scheduler
        // runs its latest timer first, the service its earliest.
        AssertCalls(1, "new1 old1 OLD1 NEW1");
    }

    [Fact]
    public void OnlyRealTimeTimersRunWhileTimeStands()
    {
        Time.Scale = 0;
        this.StartTimer(ThreeFrames, 1, () => Note("game"));
        this.StartTimer(ThreeFrames, 1, () => Note("real"), ignoreTimeScale: true);
        Timer.Instance.Register(ThreeFrames, _ => Note("GAME"));
        Timer.Instance.Register(ThreeFrames, true, _ => Note("REAL"));
        AssertCalls(6, "real3 REAL3");
    }

    [Fact]
    public void AListenerEndsOnItsConditionAndItsRecordIsReused()
    {
        var first = this.AddUpdateListener(
            UpdaterType.FixedUpdate, () => Time.FrameCount > 1, () => Note("step"), () => Note("end"));
        // The first frame holds two fixed updates. In frame 2 the condition is true before the
        // step, so only the end callback runs.
        AssertCalls(3, "step1 step1 end2");
        // A finished listener's record goes back for reuse, so a reference kept to it may later
        // stand for another listener.
        Assert.Same(first, this.AddUpdateListener(UpdaterType.Update, () => true, null));
    }

    [Fact]
    public void AServiceTimerSurvivesItsCallbackThrowingButNotItsOwner()
    {
        var owner = new SceneObject("Turret");
        Timer.Instance.Register(0, -1, _ => throw new InvalidOperationException()).AddTo(owner);
        Game.Step();
        owner.Destroy();
        Game.Step(5);

        // The timer throws in frame 1 and is kept. The owner, destroyed after that, goes only at
        // the end of frame 2, so the timer throws once more and is then dropped.
        Assert.Equal(2, TakeErrors().Count);
        Assert.Equal(0, Timer.Instance.LiveCount);
    }

    [Fact]
    public void ACallbackMayReplaceItsOwnTimer()
    {
        Timer.Instance.Register("cooldown", 0, -1, _ =>
        {
            // The timer removes itself while its own callback runs. Its replacement starts in
            // frame 1 and fires three frames later, in frame 4.
            Timer.Instance.UnRegister("cooldown");
            Timer.Instance.Register(ThreeFrames, 1, _ => Note("once"));
        });
        AssertCalls(12, "once4");
    }

    [Fact]
    public void AScheduleEndsWithADestroyedOwnerThatNeverClearsIt()
    {
        var owner = new SceneObject("Panel");
        var schedule = new Schedule(owner);
        schedule.EachFrame(() => Note("frame"));
        // Due in frame 3, when the owner is already gone, so it must not appear in the list.
        schedule.After(ThreeFrames, () => Note("after"), realTime: true);
        schedule.Repeat(0, 1, null, () => Note("done"));
        Game.Step();
        owner.Destroy();

        // The object goes at the end of the frame in which it is destroyed, as it does for a tween bound to it.
        AssertCalls(6, "frame1 frame2 done2");
        // The schedule was not cleared by hand, so the owner's end alone must leave it idle.
        Assert.False(schedule.IsBusy);
    }

    private void Note(string call) => _calls.Add($"{call}{Time.FrameCount}");

    private void AssertCalls(int frames, string expected)
    {
        Game.Step(frames);
        Assert.Equal(expected, string.Join(' ', _calls));
    }
}
