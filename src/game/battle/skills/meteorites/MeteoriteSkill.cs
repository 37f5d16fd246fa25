/*
 * Launches rocks from random places on the birth circle and lists them so that Dispose can recall
 * them; each is given the list's Forget as its end callback.
 */
namespace Quellmarch;

/// <summary>Burning rocks that fall one after another, each on a target of its own.</summary>
public sealed class MeteoriteSkill : SkillBase
{
    private readonly ProjectileList _aliveMeteoriteList = new();

    public override void Dispose()
    {
        base.Dispose();
        _aliveMeteoriteList.Recall();
    }

    protected override void ReleaseSkill()
    {
        // A count of 0 or 1 launches a single rock directly, without the timer.
        if (Config.bulletCount < 2) CreateMeteorite();
        else Release.Repeat(Config.attackCD, Config.bulletCount, CreateMeteorite);
    }

    private void CreateMeteorite()
    {
        var start = AttackRange.RandomBirthCirclePos();
        var meteorite = ModelCreater.CreateModelAt<Meteorite>(PrefabName.meteorite, start);
        // The difference between the points gives only the direction; the speed comes from the
        // properties.
        meteorite.Init(Properties, Aiming.NearRandomTarget() - start, _aliveMeteoriteList.Forget);
        _aliveMeteoriteList.Add(meteorite);
    }
}
