/*
 * Takes effects from the template pool, puts them on the canvas and starts them. A call gets its
 * object through CreateUIFx, or through CreateUnder when the parent is known beforehand, and Start
 * then hands the arguments to the model's Init. A null at either step passes through to the
 * caller. The prize flight and the skill unlock bypass Start: the first is a tween sequence built
 * here, the second a skeletal clip with its own callbacks.
 */
using VeskFramework;

namespace Quellmarch;

/// <summary>Plays the effects of the canvas. Each call answers null where its template is missing.</summary>
public sealed partial class UIFxCtrl : MonoSingleton<UIFxCtrl>
{
    // Canvas units, each way from the aim's resting place.
    private const float HitFlashScatter = 200;

    private const string PrizeFlightId = "TitleFxAnimSeq";
    private const float PrizePopSeconds = 0.1f;
    private const float PrizeMoveSeconds = 0.5f;
    private const float PrizeScaleSeconds = 0.8f;

    private RectTransform _fxRoot = null!;
    private RectTransform _sceenRoot = null!;

    /// <summary>Once, before any effect.</summary>
    public void Init() => (_fxRoot, _sceenRoot) = (UIController.Instance.FxRoot, UIController.Instance.UISceenRoot);

    public SceneObject? CreateUIFx(string fxPath) => TemplatePool.Take(fxPath);

    /// <summary>For an effect that places itself.</summary>
    public UIFxModel? PlayUIFx(string key, params object?[]? args) => Start(CreateUIFx(key)?.Get<UIFxModel>(), args);

    public UIFxModel? PlayRewardStageUIFx(string key) => Start(CreateUnder<UIFxModel>(key, _fxRoot));

    /// <summary>Flashes near the aim's resting place; outside play it does nothing.</summary>
    public UIFxModel? PlayBeAttackUIFx(string key)
    {
        // The page is tested first, so that outside play nothing is taken from the pool.
        if (IPlayPage.Current is not { } page || CreateUnder<UIFxModel>(key, UIController.Instance.BattleRoot) is not { } flash) return null;
        flash.Transform.Position = page.AimDefaulPosRect.Position;
        // Added to the local position after the world position is set, so that the scatter counts
        // in canvas units. Rolls of 0.5 and -0.25 shift the flash by 100 and -50.
        flash.Transform.LocalPosition += new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * HitFlashScatter;
        return Start(flash);
    }

    /// <summary>
    /// The model is added where the template carries none.
    /// </summary>
    public UIMoneyFxModel? PlayNotEnoughDiamondFx(string key, Vector3 pos, string str, Sprite? iconImg) =>
        Start(CreateUIFx(key)?.GetOrAdd<UIMoneyFxModel>(), _fxRoot, pos, str, iconImg);

    /// <summary>A floating amount with the icon that it has.</summary>
    public UIMoneyFxModel? PlayUIMoneyFx(string key, RectTransform fxRoot, Vector3 pos, string str) =>
        Start(CreateUIFx(key)?.GetOrAdd<UIMoneyFxModel>(), fxRoot, pos, str);

    public UIFxModel? PlayUIFxImageAimAt(string key, Vector3 targetVec, Action? callback) =>
        Start(CreateUnder<UIFxModel>(key, _sceenRoot), targetVec, _sceenRoot, callback);

    public UIFxModel? PlayUIFxImageMove(
        string key, Sprite sprite, Transform startPos, Transform target, Action? callback) =>
        Start(CreateUnder<UIFxModel>(key, _fxRoot), sprite, startPos.Position, target.Position, _fxRoot, callback);

    /// <param name="mul">Seconds to play.</param>
    public UIFxEffectModel? PlayEffectFx(
        string key, Vector3 pos, Action? back = null, bool loop = false, float mul = UIFxEffectModel.NaturalLength)
    {
        var effect = Start(CreateUIFx(key)?.GetOrAdd<UIFxEffectModel>(), _fxRoot, back, loop, mul);
        effect?.Transform.Position = pos;
        return effect;
    }

    /// <summary>Flies a prize across the blocked screen. A second ends the first, without its callback.</summary>
    public void PlayUnlockPrizeVorlic(
        string key,
        Vector3 startPos,
        Vector3 endPos,
        Sprite? sprite,
        Action? callback,
        float startScale,
        float endScale,
        Action? startback)
    {
        // The old flight's OnKill returns its prize and hides the blocker, so the kill must come
        // before this flight shows the blocker.
        Tweens.Kill(PrizeFlightId);
        if (CreateUnder<Transform>(key, _fxRoot) is not { } prize) return;
        UIController.Instance.ShowBlocker();
        Log.Guard(startback);

        prize.Position = startPos;
        var image = prize.Find("Image")?.Get<Image>();
        image?.Sprite = sprite;
        image?.SetNativeSize();
        // The move and the scaling start together after the pop. The prize arrives at 0.6 seconds
        // but scales on until 0.9, and only then does the callback run.
        new Sequence()
            .Append(prize.TweenScale(startScale, PrizePopSeconds))
            .Append(prize.TweenPosition(endPos, PrizeMoveSeconds))
            .Join(prize.TweenScale(endScale, PrizeScaleSeconds))
            .WithId(PrizeFlightId)
            .OnComplete(callback)
            .OnKill(() =>
            {
                // The cleanup hangs on the kill and not on completion, so that a flight cut short
                // by the next one is cleaned up too.
                TemplatePool.Return(prize);
                UIController.Instance.HideBlocker();
            });
    }

    /// <param name="eventCallback">Runs at the moment when the lock bursts.</param>
    public UIFxRigboneModel? PlayUnlockSkillFx(Transform parent, Action? eventCallback) =>
        PlayUnlockSkillFx(FxPrefabPath.fx_UI_UnlockSkill, parent, eventCallback);

    public UIFxRigboneModel? PlayUnlockSkillFx(string name, Transform parent, Action? eventCallback)
    {
        var effect = CreateUnder<UIFxRigboneModel>(name, parent);
        // SkeletalFxModel clears the end callback before running it, so one Init returns the
        // effect to the pool once at most.
        effect?.Init(eventCallback, () => TemplatePool.Return(effect));
        return effect;
    }

    /// <summary>
    /// Init takes an untyped array, so the compiler checks neither order nor types: each caller
    /// must pass what its model reads, in that order. An array given as the only argument goes
    /// through as it is, not wrapped in another, which PlayUIFx relies on.
    /// </summary>
    private static T? Start<T>(T? model, params object?[]? args) where T : UIFxModel
    {
        model?.Init(args);
        return model;
    }

    /// <summary>
    /// The object gets its parent before the caller starts it, so Init can already work with its
    /// place on the canvas.
    /// </summary>
    private T? CreateUnder<T>(string key, Transform parent) where T : Component
    {
        var effect = CreateUIFx(key);
        effect?.Transform.PlaceUnder(parent);
        return effect?.Get<T>();
    }
}
