namespace Quellmarch;

/// <summary>A structure of a boss. It pays for every hit, and leaves a wreck.</summary>
public class BossComBase : BossPart
{
    /// <summary>The intact look.</summary>
    [Authored] internal SceneObject _normalModel = null!;

    /// <summary>The wreck, outside the part's own object.</summary>
    [Authored] internal SceneObject _brokenModel = null!;

    /// <summary>The explosion, outside the part's own object. It does not play when enabled.</summary>
    [Authored] internal ParticleSystem _explosionFx = null!;

    /// <summary>Whether it must fall for the stage to be won. The stage counts it with the vehicles.</summary>
    [Authored] internal bool _isTarget = true;

    protected override void Init()
    {
        _normalModel.SetActive(true);
        _brokenModel.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (_isTarget) Announce(EnumEventType.Event_Traffic_Register);
    }

    protected override void OnHit(bool playAudio)
    {
        if (playAudio) BattleSounds.PlayAnyTake(GameAudio.vehicleHit);
        PlayerMgr.Instance.ReceiveAttackReward(1, false);
    }

    protected override void OnDeath(bool playAudio)
    {
        if (_isTarget) Announce(EnumEventType.Event_Traffic_Death);
        _brokenModel.SetActive(true);
        _explosionFx.Play();
        BattleSounds.PlayAnyTake(GameAudio.vehicleExplode);
    }
}
