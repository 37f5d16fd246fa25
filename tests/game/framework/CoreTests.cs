/*
 * Checks the framework's central services: timers, the event bus, the scene manager, field
 * injection and attribution. Most timer tests call StartCore and then step the run, because timers
 * stand still until the core is started; one drives TimerManager by hand to choose the size of its
 * tick. Callbacks write to _calls, so a single comparison covers what ran, how often and in which
 * order.
 */
using Quellmarch.Harness;
using VeskFramework;

namespace Quellmarch.Tests;

public sealed class CoreTests : FrameworkTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void TimersWaitForTheCoreAndAreNumberedFromTwo()
    {
        Assert.Equal(2, Timer.Wait(0, () => _calls.Add("kept")));
        Timer.Cancel(Timer.Wait(0, () => _calls.Add("cancelled")));
        // The cancelled timer used up number 3, so this one gets 4. Its inner timer is created
        // only when the outer one fires.
        Assert.Equal(4, Timer.Wait(0, () => Timer.Wait(0, () => _calls.Add("nested"))));
        GameManager.Instance.Update(1);
        Assert.Empty(_calls);

        StartCore();
        Game.Step();
        // Even with a wait of zero, a timer made by a callback has not run by the end of that
        // first step.
        Assert.Equal(["kept"], _calls);
        Game.Step(5);
        Assert.Equal(["kept", "nested"], _calls);
    }

    /// <summary>
    /// From 2.5 the first second leaves 1.5. The half second after that is not reported as 0.5: a
    /// rest below one second appears as 0, which is why 1.5 gives "0" at once.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "1.5 0 done")]
    [InlineData(1.5f, "0 done")]
    public void ACountDownReportsTheSecondsLeft(float duration, string expected)
    {
        StartCore();
        Timer.CountDown(duration, () => _calls.Add("done"), left => _calls.Add(FormattableString.Invariant($"{left}")));
        Game.StepSeconds(5);
        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void ALoopFollowsItsClockAndEndsWithItsOwner()
    {
        StartCore();
        var owner = new SceneObject("Owner");
        Timer.RunBySeconds(1, () => _calls.Add("game"), owner);
        Timer.Register(1, () => _calls.Add("real"), useRealTime: true);
        // With game time frozen, two seconds let only the real-time timer fire, and just once, as
        // it does not repeat. The 2.5 seconds that follow give the loop two turns, and destroying
        // the owner prevents more.
        Time.Scale = 0;
        Game.StepSeconds(2);
        Time.Scale = 1;
        Game.StepSeconds(2.5);
        owner.Destroy();
        Game.StepSeconds(3);
        Assert.Equal(["real", "game", "game"], _calls);
    }

    [Fact]
    public void ALongTickCountsOneSecondAndCarriesTheRest()
    {
        Timer.RunPerSecond(second => _calls.Add($"{second}"));
        // One update calls back at most once: 2.5 seconds count as second 1 and carry 1.5 over.
        // The next update, though it adds no time, counts second 2 and leaves 0.5, too little for
        // a third.
        TimerManager.Instance.Update(2.5f);
        Assert.Equal(["1"], _calls);
        TimerManager.Instance.Update(0);
        TimerManager.Instance.Update(0);
        Assert.Equal(["1", "2"], _calls);
    }

    [Fact]
    public void TheCoreOffersItsSceneManagerAndQuitsOnEscape()
    {
        StartCore();
        CommonUtil.GetSceneMgr()!.DestroyNow();
        Assert.Null(CommonUtil.GetSceneMgr());
        // A single warning means that the first lookup, made while the manager existed, was
        // silent.
        Assert.Equal(["sceneMgr构造异常"], Warnings);

        Game.PressKey(Key.Escape);
        Assert.True(Game.Run.HasQuit);
    }

    [Fact]
    public void TheBusAsksEveryHandlerAndReportsWhatNobodyTook()
    {
        var bus = GameEventMgr.GetInstance();
        // Sent before any handler is registered, this is neither kept for later nor logged as an
        // error.
        bus.DispatchEvent("early", EventType.UIMsg);
        var taker = new Handler(data => data.ParaList is [7]);
        bus.RegisterHandler(new Handler(_ => throw new InvalidOperationException("broken")), EventType.UIMsg);
        // UIMsg is named twice, yet taker hears "taken" once. It hears it although the handler
        // before it throws.
        bus.RegisterHandler(taker, EventType.UIMsg, EventType.UIMsg, EventType.ServerMsg, EventType.SystemMsg);

        bus.DispatchEvent("taken", EventType.UIMsg, [7]);
        bus.DispatchEvent("ignored", EventType.ServerMsg);
        // Only the exception is logged; "ignored", which taker refuses, adds no error.
        Assert.Contains("broken", Assert.Single(TakeErrors()));

        bus.UnRegisterHandler(taker);
        bus.DispatchEvent("lost", EventType.SystemMsg, [7]);
        Assert.Contains("消息未处理，类型：SystemMsg", Assert.Single(TakeErrors()));
        Assert.Equal(["taken", "ignored"], taker.Heard);
    }

    [Fact]
    public void InjectionFillsMarkedFieldsFromTheLastObjectOfTheirName()
    {
        var root = new SceneObject("Root");
        new SceneObject("part", root.Transform).Add<ClipPlayer>();
        var last = new SceneObject("part", new SceneObject("Group", root.Transform).Transform).Add<Animator>();
        var view = new InjectedView();
        AutoInject.Inject(root, view);
        // Of the two objects named "part", the later one under Group wins. The ClipPlayer sits on
        // the earlier one, so Player stays null: the object is chosen by name before its component
        // is sought. A mark without a name gives the root.
        Assert.Equal((root, last.Transform, last, null), (view.Root, view.Place, view.Animator, view.Player));
    }

    [Fact]
    public void AttributionSendsTheFirstMatchingRowsToken()
    {
        var native = new ScriptedGameServices();
        Services.Add(native);
        PlatformFactory.Instance.initSDK();
        // Stage 5 has two matching rows, stage 6 an empty token, and stage 7 a row of another
        // type, so just "first" can be sent.
        Resources.Register("JsonData/AdjustContentData", () => new TextAsset("""
            [{"Type":2,"Parameter1":5,"AndroidToken":"first"}, {"Type":2,"Parameter1":5,"AndroidToken":"second"},
             {"Type":2,"Parameter1":6,"AndroidToken":""}, {"Type":1,"Parameter1":7,"AndroidToken":"other"}]
            """));
        var attribution = AdjustContentCtrl.Instance;
        // Called before Init and with false as its last argument, this must send nothing; the one
        // recorded call carries true.
        attribution.Check(AdjustContentType.PassLevel, 5, 0, false);
        attribution.Init();
        for (var stage = 5; stage <= 7; stage++) attribution.Check(AdjustContentType.PassLevel, stage, 0, true);
        Assert.Equal(["first", true], Assert.Single(native.Calls, call => call.Method == "QvAdjustEvent").Arguments);
    }

    private sealed class Handler(Func<EventData, bool> handle) : IEventHandler
    {
        public List<string> Heard { get; } = [];

        public bool HandleMessage(GameEvent evt)
        {
            var data = (EventData)evt.Para!;
            // Noted before the delegate runs, so a message is recorded whether it is taken,
            // refused or ends in an exception.
            Heard.Add(data.Cmd);
            return handle(data);
        }

        public bool IsHasHandler(GameEvent evt) => true;
    }

    /// <summary>
    /// Injection sets these private-class fields by their marks; the null each starts with is what
    /// remains when nothing fits.
    /// </summary>
    private sealed class InjectedView
    {
        [AutoInject] internal SceneObject? Root = null;
        [AutoInject("part")] internal Transform? Place = null;
        [AutoInject("part")] internal Animator? Animator = null;
        [AutoInject("part")] internal ClipPlayer? Player = null;
    }
}
