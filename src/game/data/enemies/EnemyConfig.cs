/// <summary>The health of every soldier of one stage.</summary>
public sealed class EnemyConfig
{
    public int stageId;
    public float health;
}
