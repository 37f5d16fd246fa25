using VeskFramework;

namespace Quellmarch;

/// <summary>A result window that greets a win with an animated title and confetti before it shows the reward.</summary>
public abstract class CelebratingResultWindow : OfferResultWindow
{
    private const float TitleDelaySeconds = 1;
    private const float MapDelaySeconds = 0.1f;
    private const float ConfettiScale = 500;

    [Authored] internal Transform _effectP = null!;
    [Authored] internal Transform _notEffectP = null!;
    [Authored] internal Image _titleImg = null!;

    /// <summary>Stands in the reward's place while the title plays.</summary>
    [Authored] internal SceneObject _prizeGo = null!;

    private readonly Schedule _titleWait;
    private SceneObject? _animGo;
    private SceneObject? _effect;

    protected CelebratingResultWindow() => _titleWait = new Schedule(this);

    /// <summary>Null for a window that waits for the player.</summary>
    protected virtual int? CountdownSeconds => null;

    protected virtual Vector3 ConfettiPosition => Vector3.Zero;

    /// <summary>Has the map show the area that was won before the stage flow moves on.</summary>
    protected static void MoveOnThroughMap(StageSetting wonStage)
    {
        // The window closes as the map opens, so the wait belongs to the screens.
        new Schedule(UIController.Instance).After(MapDelaySeconds, OpenMap, realTime: true);

        void OpenMap() =>
            UIController.Instance.OpenWindow<UIMapWindow>(UIPrefabPath.UIMapWindow)?.PlayAnim(wonStage, MoveOn);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnClose += DestroyEffects;
    }

    protected void BeginCelebration()
    {
        _titleImg.Owner.SetActive(true);
        _notEffectP.Owner.SetActive(false);
        _prizeGo.SetActive(true);
        AudioCtrl.Instance.PlaySingleSound2D(GameAudio.bigwin, false, 1);
        _titleWait.After(TitleDelaySeconds, PlayTitleAnim, realTime: true);
    }

    protected void ShowReward()
    {
        _prizeGo.SetActive(false);
        _notEffectP.Owner.SetActive(true);
        Offer.Open(CountdownSeconds);
    }

    private void PlayTitleAnim()
    {
        _titleImg.Owner.SetActive(false);
        _animGo = RigboneEffects.Take(FxPrefabPath.fx_rigbone_settlement, _effectP, _titleImg.Transform.Position);
        if (_animGo is null) ThrowConfetti();
        else AssetHelper.PlayRigboneEffect(_animGo, ThrowConfetti);
    }

    private void ThrowConfetti()
    {
        _effect ??= Resources.Instantiate(FxPrefabPath.ConfettiCannon, _effectP);
        _effect?.Transform.LocalPosition = ConfettiPosition;
        _effect?.Transform.LocalScale = new Vector3(ConfettiScale);
        _effect?.Require<ParticleSystem>().Play();
        ShowReward();
    }

    private void DestroyEffects()
    {
        _animGo?.Destroy();
        _effect?.Destroy();
        _animGo = _effect = null;
    }
}
