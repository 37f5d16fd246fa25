/*
 * Drives the platform factory directly, with scripted game services in place of a native side, and
 * checks what it sends and how it answers. Start registers the services and initialises the
 * factory; a test that skips it sees the behaviour with no native side. Answers that come from the
 * factory are read after a step, while those of the editor platform are there as soon as the call
 * returns.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class BridgeTests : ServiceTest
{
    private readonly ScriptedGameServices _native = new();
    private readonly List<bool> _answers = [];

    private static PlatformFactory Platform => PlatformFactory.Instance;

    [Fact]
    public void CallsReachTheNativeSideWithTheirArguments()
    {
        Start();
        Platform.showRewardedVideo("ShopItem");
        Platform.TAEventPropertie("unlock", new Dictionary<string, string> { ["ball"] = "tank", ["level_id"] = "4" });

        // The whole list is compared, so the order of the calls counts, as does the start-up call
        // that Start causes.
        Assert.Equal(
            [
                "initQvSDK(activity, )",
                "showQvRewardAd(ShopItem, PlatformCallback_FinishRewardAd, PlatformCallback_FailedRewardAd)",
                """TAEventPropertie(unlock, {"ball":"tank","level_id":"4"})""",
            ],
            _native.Calls.Select(call => call.ToString()));
    }

    [Fact]
    public void WithoutANativeSideShowRequestsAreAnsweredFalse()
    {
        // Calls initSDK without Start, so the scripted services are not registered and the
        // requests below have nobody to show an ad.
        Platform.initSDK();
        Platform.showRewardedVideo("ShopItem", _answers.Add);
        Platform.showInterAd(_answers.Add);
        Game.Step();

        Assert.Equal([false, false], _answers);
        Assert.False(Platform.isRewardLoaded());
        Assert.True(Platform.GameABTest());
    }

    [Fact]
    public void OnlyTheLaterOfTwoWaitingRequestsIsAnsweredAndOnlyOnce()
    {
        Start();
        _native.Answer = AdAnswer.Held;
        Platform.showRewardedVideo("first", _ => Assert.Fail("It was replaced."));
        Platform.showRewardedVideo("second", _answers.Add);
        // The first answer goes to the second request and uses it up; the contrary answer after it
        // finds no request waiting, so the list stays at one true.
        _native.AnswerHeld(isFinished: true);
        _native.AnswerHeld(isFinished: false);
        Game.Step();

        Assert.Equal([true], _answers);
    }

    [Fact]
    public void TheEditorPlatformEndsAdsInsideTheCall()
    {
        var editor = new EditorPlatform();
        editor.showRewardedVideo("ShopItem", _answers.Add);
        editor.showInterAd(_answers.Add);
        // A null callback must be accepted, and adds nothing to the two answers.
        editor.showInterAd(null);
        Assert.Equal([true, true], _answers);
    }

    private void Start()
    {
        // Must come before initSDK, or the initialising call would not reach the scripted side.
        Services.Add(_native);
        Platform.initSDK();
    }
}
