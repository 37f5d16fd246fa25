/*
 * Pairs a marker at the origin with a bomb dropped from the birth circle's height. EndStrike
 * clears both, whether the bomb's callback or Dispose calls it.
 */
namespace Quellmarch;

/// <summary>Marks the middle of the town and drops one great bomb on it.</summary>
public sealed class NuclearSkill : SkillBase
{
    private Nuclear? _nuclear;
    private SceneObject? _nuclearSignal;

    public override void Dispose()
    {
        base.Dispose();
        EndStrike();
    }

    protected override void ReleaseSkill()
    {
        _nuclearSignal = ModelCreater.CreateObject(PrefabName.nuclearSignal);
        _nuclearSignal.Transform.Position = Vector3.Zero;
        _nuclear = ModelCreater.CreateModelAt<Nuclear>(PrefabName.nuclear, Vector3.Up * AttackRange.BirthCircleHeight);
        _nuclear.Init(Properties, _ => EndStrike());
    }

    /// <summary>
    /// Either field may be null, as when Dispose comes before a release or after the bomb has
    /// ended; clearing both makes a later call do nothing.
    /// </summary>
    private void EndStrike()
    {
        if (_nuclearSignal is not null) TemplatePool.Return(_nuclearSignal);
        _nuclear?.DestroyModel();
        (_nuclear, _nuclearSignal) = (null, null);
    }
}
