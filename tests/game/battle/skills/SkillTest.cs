using static Quellmarch.Tests.FiringRange;

namespace Quellmarch.Tests;

/// <summary>A firing range for the skills, whose aim has no scatter.</summary>
public abstract class SkillTest : BattleTest
{
    protected static readonly Vector3 TargetPlace = new(3, 0, 2);

    protected Dummy Target { get; private set; } = null!;

    /// <summary>Starts a stage with one target that never dies, and answers the row of the skill, now owned.</summary>
    protected SkillConfig Arm(SkillType type)
    {
        Start(() => { });
        Target = Block(TargetPlace + Vector3.Up, Layers.Target, size: 2).Add<Dummy>();
        Events.Raise(EnumEventType.Event_Role_Register, Marker(TargetPlace));
        Player.CurrentSceneSetting!.attackSetting.TargetCircleRadius = 0;
        Player.UnlockSkill(type);
        return SkillMgr.Instance.GetSkillConfig(type, 1)!;
    }

    protected void ReleaseAndWait(SkillType type, double seconds)
    {
        SkillTrigger.Instance.TriggerSkill(type);
        Game.StepSeconds(seconds);
    }

    protected sealed class Dummy : Component, IHit
    {
        public List<float> Blows { get; } = [];

        public void Hit(float damage, bool playAudio) => Blows.Add(damage);
    }
}
