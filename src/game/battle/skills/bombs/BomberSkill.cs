namespace Quellmarch;

/// <summary>An air raid: one bomber crosses the picture over a target.</summary>
public sealed class BomberSkill : SkillBase
{
    private Bomber? _bomber;

    public override void Dispose()
    {
        base.Dispose();
        _bomber?.ForceDestroyModel();
        _bomber = null;
    }

    protected override void ReleaseSkill()
    {
        _bomber = ModelCreater.CreateModel<Bomber>(PrefabName.bomber);
        _bomber.Init(Properties, Config, GameCtrl.Instance.GetRandomTargetPos());
    }
}
