using VeskFramework;

namespace Quellmarch;

/// <summary>What the reticle and the tap marker share. A shooter keeps its one for the whole run.</summary>
public abstract class AimMarker : UIFxModel
{
    private const float BurstScale = 2;
    private const float BurstAlpha = 0.5f;
    private const float BurstSeconds = 0.2f;

    /// <summary>The opacity of the whole marker.</summary>
    public abstract float Alpha { get; protected set; }

    /// <summary>A marker starts hidden and takes no arguments: its shooter places it.</summary>
    public override void Init(params object?[]? args)
    {
    }

    protected override void OnCreated() => this.Listen(EnumEventType.Event_Game_End, OnGameEnd);

    protected virtual void OnGameEnd()
    {
        StopBurst();
        Alpha = 0;
    }

    /// <summary>Swells, pales and vanishes, on real time.</summary>
    protected void Burst() => new Sequence(this)
        .Append(Transform.TweenScale(BurstScale, BurstSeconds))
        .Join(Tweens.Between(Alpha, BurstAlpha, BurstSeconds, alpha => Alpha = alpha))
        .OnRealTime()
        .OnComplete(() => Alpha = 0);

    protected void StopBurst() => Tweens.Kill(this);
}
