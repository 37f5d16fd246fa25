using VeskFramework;

namespace Quellmarch;

/// <summary>Beams from either side of the camera, whose common aim wanders about one target.</summary>
public sealed class LaserSkill : SummoningSkill
{
    private readonly BeamSound _sound = new();

    public override void Dispose()
    {
        base.Dispose();
        _sound.Stop();
    }

    protected override void ReleaseSkill()
    {
        var aim = new WanderingPoint(GameCtrl.Instance.GetRandomTargetPos());
        Release.EachFrame(() => Sweep(aim));
        for (var i = 0; i < Config.bulletCount; i++)
        {
            var laser = Summon<Laser>(PrefabName.laser, Camera.Main!.Transform);
            laser.Transform.LocalPosition = i % 2 == 0 ? -Vector3.Right : Vector3.Right;
            laser.Init(Properties, Config.attackCD, aim);
        }

        _sound.Start(Release);
    }

    protected override void Stop()
    {
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.laserEnd);
        base.Stop();
    }

    // Once the stage is over, the aim comes to rest at the end of its leg.
    private void Sweep(WanderingPoint aim)
    {
        if (Enable() || !aim.IsAtLegEnd) aim.Move(WanderingPoint.AimSpeed);
    }
}
