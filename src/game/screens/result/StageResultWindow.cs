using Foundation;

namespace Quellmarch;

/// <summary>A window at the end of a stage. Each opening takes one answer, and the stage flow moves on.</summary>
public abstract class StageResultWindow : UIWindow, IStageFlowWindow
{
    private const int StageTextId = 18;
    private const int ContinueTextId = 21;
    private const float LightTurnSeconds = 10;

    [Authored] internal RectTransform _bgRect = null!;
    [Authored] internal RectTransform? _lightImg;
    [Authored] internal MyText? _lvText;

    /// <summary>The player's coins.</summary>
    [Authored] internal MyText? _moneyText;

    [Authored] internal MyButton _gainBtn = null!;
    [Authored] internal MyText _continueBtnText = null!;

    private protected TimedOffer Offer { get; private set; } = null!;

    protected StageSetting CurStage { get; private set; } = null!;

    protected Long2 RewardMoney { get; private set; }

    /// <summary>The part of the stage's reward that the player has earned.</summary>
    protected virtual float EarnedShare => 1;

    /// <summary>The part of the stage's reward that the plain answer pays.</summary>
    protected virtual float PlainShare => 0;

    protected static string Written(Long2 amount) => UnitConvertMgr.Instance.GetIntValue(amount);

    protected static void MoveOn()
    {
        GameCtrl.Instance.NextStage();
        Events.Raise(EnumEventType.Event_MainPage_UpgradeStage);
    }

    protected override void OnCreated()
    {
        Offer = new TimedOffer(this, ShowSeconds, OnGainBtnClick);
        AddAnimations();
        _lightImg?.TweenSpin(new Vector3(0, 0, 360), LightTurnSeconds).WithEase(Ease.Linear).Looping();
        _gainBtn.Clicked += OnGainBtnClick;
    }

    protected override void OnDestroyed() => Offer.Close();

    protected override void InitWindow(object? arg)
    {
        CurStage = StageMgr.Instance.GetStageSettingById(PlayerMgr.Instance.CurrentStage)!;
        RewardMoney = CurStage.moneyReward * EarnedShare;
        var (area, place) = StagePlace.Of(CurStage.id);
        _lvText?.Value = $"{LanguageCtrl.Instance.Format(StageTextId)} {area}-{place}";
        _moneyText?.Value = Written(PlayerMgr.Instance.Money);
        GameCtrl.Instance.AwaitResult(AnswerAtQuit, PlainShare);
    }

    protected virtual void AddAnimations()
    {
        OpenAnimation.Add(new MoveUpFromDownAnimation(_bgRect, Ease.Linear));
        CloseAnimation.Add(new MoveDownAnimaiton(_bgRect, 1, Ease.Linear));
    }

    /// <summary>The player has pressed the plain button, or the countdown has run out.</summary>
    protected virtual void Continue() => CloseWindow();

    /// <summary>What follows once the window has begun to close.</summary>
    protected virtual void Leave() => MoveOn();

    protected void CloseWindow()
    {
        GameCtrl.Instance.TakeResult();
        UIController.Instance.CurrentPage?.CloseWindowByType(GetType());
        Leave();
    }

    /// <summary>
    /// The game quits while the window waits: it takes the plain answer, even before its buttons show.
    /// </summary>
    private void AnswerAtQuit()
    {
        if (!this.Exists) return;
        Offer.Close();
        Continue();
    }

    private void OnGainBtnClick()
    {
        if (Offer.Close()) Continue();
    }

    private void ShowSeconds(int seconds) =>
        _continueBtnText.Value = $"{LanguageCtrl.Instance.Format(ContinueTextId)}({seconds})";
}
