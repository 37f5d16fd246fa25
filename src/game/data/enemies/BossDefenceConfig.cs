namespace Quellmarch;

/// <summary>One type of boss part on one stage.</summary>
public sealed class BossDefenceConfig
{
    public int stageId;
    public int type;
    public float moveSpeed;
    public float attackCD;
    public float radius;
    public int health;
}
