using VeskFramework;

namespace Quellmarch;

/// <summary>The reticle under a held finger. It pulses when a shell lands, and flashes at a hit on a target.</summary>
public sealed class UIFxTouchAimModel : AimMarker
{
    private const float RestingScale = 0.8f;
    private const float PeakScale = 1.2f;

    // The share of the remaining way that a frame covers for each second, and what counts as having arrived.
    private const float Speed = 10;
    private const float Nearly = 0.01f;

    [Authored] internal Image _outImg = null!;
    [Authored] internal Transform _innerFrame = null!;

    // Where the pulse and the flash are heading; null while they stand still.
    private float? _innerTargetScale;
    private float? _targetOutFrameAlpha;

    public override float Alpha
    {
        get => Require<CanvasGroup>().Alpha;
        protected set => Require<CanvasGroup>().Alpha = value;
    }

    /// <summary>Moves to a screen point, or as near to it as the screen reaches.</summary>
    public void InitPos(Vector2 screenPos) =>
        Transform.PlaceUnder(UIController.Instance.BattleRoot, ResetAnchorPos(screenPos.WithZ()));

    /// <summary>Puts both frames at rest.</summary>
    public void InitFrame()
    {
        _innerFrame.LocalScale = new Vector3(RestingScale);
        _outImg.Alpha = 0;
    }

    /// <summary>Appears at a screen point.</summary>
    public void InitAnimation(Vector2 screenPos)
    {
        // A burst that ran on would hide the reticle for the whole of a quick second touch.
        StopBurst();
        var root = UIController.Instance.BattleRoot;
        Transform.PlaceUnder(root, root.ScreenToLocal(screenPos));
        Alpha = 1;
    }

    public void FadeOut()
    {
        if (Alpha > 0) Burst();
    }

    /// <summary>A point of the effect root, kept on the screen.</summary>
    public Vector2 ResetPos(Vector2 screenPos) => Vector2.Clamp(screenPos, -Screen.Size / 2, Screen.Size / 2);

    /// <summary>A screen point within the effect root, kept on the screen.</summary>
    public Vector2 ResetAnchorPos(Vector3 screenPos) =>
        ResetPos(UIController.Instance.FxRoot.ScreenToLocal(screenPos.XY));

    protected override void OnCreated()
    {
        base.OnCreated();
        this.Listen(EnumEventType.Event_ManualBullet_Hit, OnManulBulletHit);
        this.Listen(EnumEventType.Event_ManualBullet_HitTarget, OnManualBulletHitTarget);
    }

    protected override void OnFrame()
    {
        if (_innerTargetScale is { } scale) Pulse(scale);
        if (_targetOutFrameAlpha is { } alpha) Flash(alpha);
    }

    protected override void OnGameEnd()
    {
        base.OnGameEnd();
        _innerTargetScale = _targetOutFrameAlpha = null;
    }

    private void OnManulBulletHit() => _innerTargetScale = PeakScale;

    private void OnManualBulletHitTarget() => _targetOutFrameAlpha = 1;

    private void Pulse(float target)
    {
        var scale = MathX.Lerp(_innerFrame.LocalScale.X, target, Time.Delta * Speed);
        _innerFrame.LocalScale = new Vector3(scale);
        if (scale >= PeakScale - Nearly) _innerTargetScale = RestingScale;
    }

    private void Flash(float target)
    {
        _outImg.Alpha = MathX.Lerp(_outImg.Alpha, target, Time.Delta * Speed);
        if (_outImg.Alpha >= 1 - Nearly) _targetOutFrameAlpha = 0;
        else if (target == 0 && _outImg.Alpha <= Nearly) (_targetOutFrameAlpha, _outImg.Alpha) = (null, 0);
    }
}
