/*
 * Checks tweens, sequences, animation clips and particles by stepping a headless game and looking
 * at one target object. Callbacks write names into a shared list, so a test can compare both what
 * happened and in which order. The base class gives each test its own game and fails it on logged
 * errors that were not taken, so a test that provokes an error must call TakeErrors.
 */
namespace Quellmarch.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly Transform _target;

    /// <summary>
    /// The base class has created its game by now, so the target belongs to this test's run.
    /// </summary>
    public TweenTests() => _target = new SceneObject("target").Transform;

    [Fact]
    public void OverlappingTweensAllCompleteTheNewestWritingLastOnAnInactiveObjectToo()
    {
        _target.Owner.SetActive(false);
        _target.TweenLocalX(10, 1).OnComplete(Hear("old"));
        _target.TweenLocalX(-5, 1).OnComplete(Hear("new"));
        Game.StepSeconds(1);
        Assert.Equal(["old", "new"], _heard);
        // Both tweens end in the same step, so the value shows which wrote last: -5 from the newer
        // one.
        Assert.Equal(-5, _target.LocalPosition.X);
    }

    [Fact]
    public void ASequenceReadsEachStartValueWhenItsStepStarts()
    {
        new Sequence().OnComplete(Hear("empty"));
        new Sequence()
            .Append(_target.TweenLocalX(10, 0)).AppendInterval(1).AppendCallback(Hear("between"))
            .Append(_target.TweenLocalX(20, 1).WithEase(Ease.Linear)).Join(_target.TweenScale(2, 2))
            .OnRealTime().OnComplete(Hear("done"));
        Time.Scale = 0;
        Game.StepSeconds(1.5);
        // The second move starts at 1 second from the 10 left by the first, so half a second later
        // it is at 15. Had it read its start when the sequence was built, it would run from 0 and
        // stand at 10.
        Assert.Equal(15, _target.LocalPosition.X, 0.01f);
        Assert.Equal(["empty", "between"], _heard);
        // This reaches 3 seconds, the end of the joined scale tween, which outlasts the move by
        // one second.
        Game.StepSeconds(1.5);
        Assert.Equal("done", _heard[^1]);
    }

    [Fact]
    public void ASequenceOutlivesTheTargetOfAFinishedStep()
    {
        new Sequence()
            .Append(_target.TweenLocalX(10, 1)).AppendCallback(_target.Owner.Destroy).AppendInterval(1)
            .OnComplete(Hear("paid"));
        Game.StepSeconds(2);
        Assert.Equal(["paid"], _heard);
    }

    [Fact]
    public void ARestartingSequenceUndoesItsLaterStepsToo()
    {
        new Sequence().Append(_target.TweenLocalX(10, 1)).Append(_target.TweenScale(0, 1)).Looping();
        Game.StepSeconds(2.5);
        // At 2.5 seconds the second round is in its first step. The scale reached 0 in the first
        // round, so it is 1 again only if the restart also resets steps that are not yet due.
        Assert.Equal(Vector3.One, _target.LocalScale);
    }

    [Fact]
    public void AClipCompletesAlthoughAListenerThrows()
    {
        var player = _target.Owner.Add(new ClipPlayer { Clips = [new Clip("die", 1) { Events = { (1, "fall") } }] });
        player.Signalled += name => throw new InvalidOperationException(name);
        player.Completed += _heard.Add;
        player.Play("die");
        Game.StepSeconds(1.1);
        Assert.Equal(["die"], _heard);
        // Takes the listener's logged exception, which would otherwise fail the test on disposal.
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// One round lasts 2 seconds and runs from 0 over 10 to 20. At 2.5 a restart is at 5, while a
    /// yoyo has come back from 20 to 15; at 3.5 it is at 5, and at 5.5 it is 1.5 seconds into its
    /// third round, forwards again, at 15.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5, 5)]
    [InlineData(true, 2.5, 15)]
    [InlineData(true, 3.5, 5)]
    [InlineData(true, 5.5, 15)]
    public void LoopsRestartOrRunBackwards(bool yoyo, double seconds, float x)
    {
        new Sequence()
            .Append(_target.TweenLocalX(10, 1).WithEase(Ease.Linear))
            .Append(_target.TweenLocalX(20, 1).WithEase(Ease.Linear)).Looping(yoyo: yoyo);
        Game.StepSeconds(seconds);
        Assert.Equal(x, _target.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void EveryEndGivesOneKillNoticeAndOnlyACompletionPays()
    {
        Tween Start(string name) => new Sequence().Append(_target.TweenLocalX(10, 1))
            .WithId(name).OnComplete(Hear($"{name} paid")).OnKill(Hear($"{name} ended"));
        var (dropped, _, _) = (Start("dropped"), Start("hurried"), Start("orphan"));

        dropped.Kill();
        // The tween has already ended, so asking for completion now neither pays nor gives a
        // second notice.
        dropped.Kill(complete: true);
        Tweens.Kill("hurried", complete: true);
        Assert.Equal(10, _target.LocalPosition.X);
        // The orphan is still running, and losing its target ends it without a payment.
        _target.Owner.Destroy();
        Game.StepSeconds(2);
        Assert.Equal(["dropped ended", "hurried paid", "hurried ended", "orphan ended"], _heard);
    }

    [Fact]
    public void AClipOnRealTimePlaysAtTimeScaleZeroFromItsOffsetAndThenLetsGo()
    {
        var clip = new Clip("intro", 2) { Events = { (0.2f, "skipped"), (1.5f, "middle"), (2, "end") } };
        clip.Channels.Add(("", (target, time) => target.LocalPosition = new Vector3(time)));
        var player = _target.Owner.Add(new ClipPlayer { Clips = [clip], IsOnRealTime = true });
        player.Signalled += _heard.Add;
        player.Completed += _heard.Add;
        Time.Scale = 0;

        // Starting at 1 passes over the event at 0.2, and 1.1 seconds of real time reach the
        // clip's end at 2.
        player.Play("intro", from: 1);
        Game.StepSeconds(1.1);
        Assert.Equal(["middle", "end", "intro"], _heard);
        _target.LocalPosition = Vector3.Zero;
        Game.Step();
        // The channel would write a non-zero position if the finished clip were still applied.
        Assert.Equal(Vector3.Zero, _target.LocalPosition);
    }

    [Fact]
    public void ParticlesLiveOutTheirLivesAndLeaveTheGamesRandomNumbersAlone()
    {
        var root = _target.Owner.Add(new ParticleSystem { Recipe = new() { Duration = 0.1f } });
        var layer = new SceneObject("layer", _target).Add(new ParticleSystem
        {
            Recipe = new() { Delay = 0.5f, Burst = 5, Rate = 30, Duration = 1, Lifetime = 2 },
        });
        Game.StepSeconds(2);
        // Particles come from 0.5 to 1.5 seconds: 5 at once and 30 at the rate, about 35 with some
        // room for frame rounding. None has yet lived its 2 seconds.
        Assert.InRange(layer.Count, 34, 37);
        // The root's own 0.1 seconds are long over; it is the child layer that keeps it alive. The
        // last particle goes at about 3.5 seconds.
        Assert.True(root.IsAlive);
        Game.StepSeconds(2);
        Assert.False(root.IsAlive);
        // The game's next number is still the first one its seed gives, so the particles have
        // drawn none from it.
        Assert.Equal(new Random(Game.Run.Host.Seed).NextSingle(), Rng.Value);
    }

    private Action Hear(string what) => () => _heard.Add(what);
}
