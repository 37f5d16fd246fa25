namespace Quellmarch;

/// <summary>How a skill's level and the player's power enlarge its attack. Skills never earn double.</summary>
public static class SkillScaling
{
    public static AttackData Scale(AttackProperties properties, float radiusAdd = 0) => new(properties, false)
    {
        radius = PlayerMgr.Instance.GetDamageRadius_Skill(properties.radius + radiusAdd),
        damage = PlayerMgr.Instance.GetDamage_Skill(properties.damage),
    };
}
