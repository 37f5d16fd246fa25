/*
 * Shows a spinning badge while no rewarded video is ready and can lock its button meanwhile. It
 * registers with IAAMgr on creation, which passes readiness messages to Check, and unregisters on
 * destruction. Creation and each enabling also ask for the present state, since no message may be
 * on its way.
 */
namespace Quellmarch;

/// <summary>The spinner on a video button, seen while no video is ready.</summary>
public class VideoLoadItem : Component
{
    [Authored] internal MyButton? _btn;
    [Authored] internal RectTransform _loadTrans = null!;

    /// <summary>The badge also decides whether the button can be pressed.</summary>
    [Authored] internal bool _isCommonBtn = true;

    /// <summary>The button pulses.</summary>
    [Authored] internal bool _isBtnAnim = true;

    private const float TurnSeconds = 1;
    private const float PulseScale = 0.8f;
    private const float HalfPulseSeconds = 0.8f;

    /// <summary>
    /// Hides the whole owner, not just the spinner. Messages come through the manager's list, which
    /// does not look at whether the owner is active, so a hidden badge can be shown again.
    /// </summary>
    public virtual void Check(bool isLoad)
    {
        Owner.SetActive(!isLoad);
        if (_btn.Exists && _isCommonBtn) _btn.Interactable = isLoad;
    }

    protected override void OnCreated()
    {
        IAAMgr.Instance.RegisterVideoLoadItem(this);
        // Real time keeps the spinner turning while a rewarded video holds the time scale at 0.
        _loadTrans.TweenSpin(new Vector3(0, 0, -360), TurnSeconds).Looping().OnRealTime();
        if (_isBtnAnim && _btn.Exists) Pulse(_btn.Transform);
        Check(IAAMgr.Instance.IsRewardLoaded());
    }

    protected override void OnEnabled() => Check(IAAMgr.Instance.IsRewardLoaded());

    protected override void OnDestroyed() => IAAMgr.Instance.UnRegisterVideoLoadItem(this);

    private static void Pulse(Transform button)
    {
        // The loop runs from 1 to 0.8 and back in 1.6 seconds, so it must start at full size.
        button.LocalScale = Vector3.One;
        new Sequence(button)
            .Append(button.TweenScale(PulseScale, HalfPulseSeconds))
            .Append(button.TweenScale(1, HalfPulseSeconds))
            .Looping()
            .OnRealTime();
    }
}
