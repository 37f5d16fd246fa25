/*
 * Reads the offline income at the opening, stops time and waits for a choice: the plain button
 * pays once, a watched video twice. Every way out, including closing and quitting, ends in Settle,
 * which pays only while _isUnpaid is set. That flag also keeps time at zero in OnFrame.
 */
using Foundation;

namespace Quellmarch;

/// <summary>Pays what was earned while the game was closed. The battle stands still until it is taken.</summary>
public sealed class UIOfflineWindow : UIWindow
{
    private const int TimeAwayText = 88;
    private const int AdTimes = 2;
    private const float GainBtnDelay = 2;

    /// <summary>The panel.</summary>
    [Authored] internal RectTransform _bgRect = null!;
    [Authored] internal Image _moneyImg = null!;
    [Authored] internal MyText _moneyText = null!;
    [Authored] internal Image _diamondImg = null!;
    [Authored] internal MyText _diamondText = null!;
    [Authored] internal MyText _timeText = null!;
    [Authored] internal MyButton _videoBtn = null!;
    [Authored] internal MyButton _gainBtn = null!;

    private Long2 _rewardMoney;
    private Long2 _rewardDiamond;
    /// <summary>
    /// Set at the opening and cleared by the first payment, so the income is paid once however many
    /// ways out are taken.
    /// </summary>
    private bool _isUnpaid;

    /// <summary>The game quits while the window waits: it pays what it shows, as its plain button would.</summary>
    public static void SettleAtQuit()
    {
        if (UIController.Instance.CurrentPage?.GetWindowByType(typeof(UIOfflineWindow)) is UIOfflineWindow window)
        {
            // Settles without closing, as the game is ending anyway.
            window.Settle(1);
        }
    }

    protected override void OnCreated()
    {
        OpenAnimation.Add(new ScaleInOutAnimation(_bgRect, 0, 1, Ease.OutQuint));
        _videoBtn.Clicked += OnVedioBtnClick;
        _gainBtn.Clicked += OnGainBtnClick;

        // Another window that opens closes this one, and the income must not be lost to it.
        OnClose += () => Settle(1);
    }

    protected override void InitWindow(object? arg)
    {
        UIMainPageItemAnimation.SendAway(atOnce: true);
        Time.Scale = 0;
        _gainBtn.Owner.SetActive(false);
        // For the first two seconds the video button is the only one of the two on show.
        Timer.Instance.Register(GainBtnDelay, true, _ => _gainBtn.Owner.SetActive(true)).AddTo(Owner);

        // The amounts are kept in fields, so that what is paid is what was shown.
        var player = PlayerMgr.Instance;
        (_rewardMoney, _rewardDiamond, _isUnpaid) = (player.GetOfflineIncome(), player.GetOfflineDiamond(), true);
        _timeText.Value =
            LanguageCtrl.Instance.Format(TimeAwayText, TimeUtils.secondsToString2(player.GetOfflineTime()));
        _moneyText.Value = $"+{UnitConvertMgr.Instance.GetIntValue(_rewardMoney)}";
        _diamondText.Value = $"+{UnitConvertMgr.Instance.GetIntValue(_rewardDiamond)}";
    }

    protected override void OnFrame()
    {
        // The ad manager starts time again after any video, watched or not.
        if (_isUnpaid) Time.Scale = 0;
    }

    private void OnGainBtnClick() => Take(1);

    private void OnVedioBtnClick() => IAAMgr.Instance.ShowRewardedVideo("GameResultWindow", isWatched =>
    {
        // The window may have been settled while the video ran, and then nothing more is due.
        if (!isWatched || !_isUnpaid) return;
        IAAMgr.ReportShown("offline");
        Take(AdTimes);
    });

    private void Take(int times)
    {
        if (!_isUnpaid) return;
        // Must come before the closing, whose OnClose settles with 1. For 500 coins and a video,
        // 1000 are paid here and the later call finds nothing unpaid; the other way round, only
        // 500 would be paid.
        Settle(times);
        CloseWindow();
    }

    private static void CloseWindow()
    {
        UIController.Instance.CloseWindowByType<UIOfflineWindow>();
        UIMainPageItemAnimation.BringBack();
    }

    private void Settle(int times)
    {
        if (!_isUnpaid) return;
        // Cleared before time starts, or the next frame would stop it again.
        _isUnpaid = false;
        Time.Scale = 1;
        GameCtrl.Instance.OnOfflineIncomeTaken();
        GainReward(CoinType.money, _moneyImg.Transform, times);
        // Without diamonds none fly, while the money is sent even when it is zero.
        if (_rewardDiamond > default(Long2)) GainReward(CoinType.diamond, _diamondImg.Transform, times);
    }

    private void GainReward(CoinType coinType, Transform from, int times) =>
        Payout.Fly(coinType, (coinType == CoinType.money ? _rewardMoney : _rewardDiamond) * times, from.Position);
}
