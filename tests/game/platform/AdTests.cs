/*
 * Checks how the ad manager treats game time, sound and its callers while a scripted native side
 * plays an ad. A test sets the native answer first, then asks for the ad, steps the game so that
 * the answer arrives, and reads the time scale, the volume and the collected answers. The answers
 * gather in one list that is compared whole, so a missing or a second answer fails as surely as a
 * wrong one. The headless game starts with each test instance and ends in Dispose.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class AdTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<bool> _answers = [];

    private static IAAMgr Ads => IAAMgr.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The second row sends two native answers for one request, yet one true is expected. The last
    /// row scripts a finished ad, but the native call itself throws, so the caller must still get a
    /// single false.
    /// </summary>
    [Theory]
    [InlineData(AdAnswer.Finished, false, true)]
    [InlineData(AdAnswer.FinishedTwice, false, true)]
    [InlineData(AdAnswer.Failed, false, false)]
    [InlineData(AdAnswer.Finished, true, false)]
    public void AVideoStopsTimeAndSoundUntilItsOneAnswer(AdAnswer script, bool callThrows, bool answer)
    {
        _game.Native.Answer = script;
        if (callThrows) _game.Native.Failing.Add("showQvRewardAd");
        // A scale other than 1 shows that the end of an ad sets time to 1 and does not bring back
        // the value from before.
        Time.Scale = 0.2f;

        Ads.ShowRewardedVideo("ShopItem", _answers.Add);
        // Read before any step, so time and sound must already stop inside the call.
        Assert.Equal((0, 0), (Time.Scale, SoundListener.Volume));
        _game.Step(2);

        Assert.Equal([answer], _answers);
        Assert.Equal((1, 1), (Time.Scale, SoundListener.Volume));
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TimeAndThePlayersSoundSettingComeBackAfterACallbackThatThrows(bool isSoundOn, float volume)
    {
        _game.Player.IsVolumePlay = isSoundOn;
        Ads.ShowRewardedVideo("ShopItem", _ => throw new InvalidOperationException());
        _game.Step();

        Assert.Equal((1, volume), (Time.Scale, SoundListener.Volume));
        // The callback's exception ends as one logged error and does not escape from Step, which
        // would end the test there.
        Assert.Single(_game.Errors);
    }

    [Theory]
    [InlineData(false, AdAnswer.Finished, true, 0)]
    [InlineData(true, AdAnswer.Finished, true, 1)]
    [InlineData(true, AdAnswer.Failed, false, 0)]
    public void OnlyAShownInterstitialIsReported(bool isReady, AdAnswer script, bool answer, int reports)
    {
        // An interstitial that is not ready is still answered true, as the first row has it, but
        // sends no report; a failed one is answered false.
        _game.Native.IsInterstitialReady = isReady;
        _game.Native.Answer = script;
        Ads.ShowInterVideo(_answers.Add);
        _game.Step();

        Assert.Equal([answer], _answers);
        Assert.Equal(reports, _game.Native.Events.Count(sent => sent == """gt_ad_show {"ad_pos":"Interstitial"}"""));
        Assert.Equal(1, SoundListener.Volume);
    }

    [Fact]
    public void ABadgeAndItsButtonFollowTheVideosReadiness()
    {
        var holder = SceneObject.Create<RectTransform>("Button");
        holder.Owner.Add<ButtonInfo>();
        var button = holder.Owner.Add<MyButton>();
        var spinner = SceneObject.Create<RectTransform>("Spinner", holder);
        spinner.Owner.Add(new VideoLoadItem { _btn = button, _loadTrans = spinner });
        // Holds before any step, so the badge must take up the readiness as it is added.
        Assert.Equal((false, true), (spinner.Owner.ActiveSelf, button.Interactable));

        _game.Native.IsRewardReady = false;
        _game.Step();
        Assert.Equal((true, false), (spinner.Owner.ActiveSelf, button.Interactable));
    }
}
