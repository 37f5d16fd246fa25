using VeskFramework;

namespace Quellmarch;

/// <summary>Closes every stage: it shows the outcome, pays the reward and has the stage flow move on.</summary>
public sealed partial class UIGameResultWindow_New : UIWindow, IStageFlowWindow
{
    private const int ContinueTextId = 21;
    private const int CountdownSeconds = 5;
    private const float TitleDelaySeconds = 1;
    private const float MapDelaySeconds = 0.1f;
    private const float LightTurnSeconds = 10;
    private const float ConfettiScale = 500;

    [Authored] internal RectTransform _bgRect = null!;
    [Authored] internal Transform _effectP = null!;
    [Authored] internal Transform _notEffectP = null!;
    [Authored] internal RectTransform _lightImg = null!;
    [Authored] internal Image _titleImg = null!;
    [Authored] internal Image _titleImg_lose = null!;
    [Authored] internal MyText _continueBtnText = null!;

    /// <summary>Stands in the reward's place while the title plays.</summary>
    [Authored] internal SceneObject _prizeGo = null!;

    private TimedOffer _offer = null!;
    private SceneObject? _animGo;
    private SceneObject? _effect;

    private static bool IsWon => GameCtrl.Instance.Player is { Alive: true };

    protected override void OnCreated()
    {
        _offer = new TimedOffer(this, ShowSeconds, OnGainBtnClick);
        var bgCanvas = _bgRect.Require<CanvasGroup>();
        OpenAnimation.Add(new FadeInOutAnimation(bgCanvas, 0, 1));
        CloseAnimation.Add(new FadeInOutAnimation(bgCanvas, 1, 0));
        OnClose += DestroyEffects;

        _lightImg.TweenSpin(new Vector3(0, 0, 360), LightTurnSeconds).WithEase(Ease.Linear).Looping();
        _idleSpinAnim = MultiplierBar.Swing(_trunRectTrans);
        _vedioBtn.Clicked += OnVedioBtnClick;
        _gainBtn.Clicked += OnGainBtnClick;
    }

    protected override void InitWindow(object? arg)
    {
        _idleSpinAnim.IsPaused = false;
        _titleImg.Owner.SetActive(IsWon);
        _titleImg_lose.Owner.SetActive(!IsWon);
        _lightImg.Owner.SetActive(IsWon);
        InitText();
        SetTrunTableText();
        InitSkillData();

        if (!IsWon)
        {
            ShowReward();
            return;
        }

        _notEffectP.Owner.SetActive(false);
        _prizeGo.SetActive(true);
        AudioCtrl.Instance.PlaySingleSound2D(GameAudio.bigwin, false, 1);
        Tweens.After(TitleDelaySeconds, PlayTitleAnim, this).OnRealTime();
    }

    protected override void OnDestroyed() => _offer.Close();

    private static void OpenMap(StageSetting wonStage) =>
        UIController.Instance.OpenWindow<UIMapWindow>(UIPrefabPath.UIMapWindow)?.PlayAnim(wonStage, MoveOn);

    private static void MoveOn()
    {
        GameCtrl.Instance.NextStage();
        Events.Raise(EnumEventType.Event_MainPage_UpgradeStage);
    }

    private void PlayTitleAnim()
    {
        _titleImg.Owner.SetActive(false);
        _animGo = RigboneEffects.Take(FxPrefabPath.fx_rigbone_settlement, _effectP, _titleImg.Transform.Position);
        if (_animGo is null) Celebrate();
        else AssetHelper.PlayRigboneEffect(_animGo, Celebrate);
    }

    private void Celebrate()
    {
        _effect ??= Resources.Instantiate(FxPrefabPath.ConfettiCannon, _effectP);
        _effect?.Transform.LocalPosition = Vector3.Zero;
        _effect?.Transform.LocalScale = new Vector3(ConfettiScale);
        _effect?.Require<ParticleSystem>().Play();
        ShowReward();
    }

    private void ShowReward()
    {
        _prizeGo.SetActive(false);
        _notEffectP.Owner.SetActive(true);
        _offer.Open(CountdownSeconds);
    }

    private void ShowSeconds(int seconds) =>
        _continueBtnText.Value = $"{LanguageCtrl.Instance.Format(ContinueTextId)}({seconds})";

    private void CloseWindow()
    {
        UIController.Instance.CloseWindowByType<UIGameResultWindow_New>();
        if (IsWon && PlayerMgr.Instance.CurrentStageSetting is { stageType: StageType.boss } stage)
        {
            Tweens.After(MapDelaySeconds, () => OpenMap(stage)).OnRealTime();
        }
        else
        {
            MoveOn();
        }
    }

    private void DestroyEffects()
    {
        _animGo?.Destroy();
        _effect?.Destroy();
        _animGo = _effect = null;
    }
}
