using System.Text.Json.Serialization;
using Foundation;

namespace Quellmarch;

/// <summary>One wave of a reward stage. Times are in seconds.</summary>
public sealed class RewardStageConfig
{
    public int stageId;

    /// <summary>The template, under "Prefabs/".</summary>
    public string prefabName = "";

    public RewardEnemyType enemyType;
    public float startTime;
    public int count;

    /// <summary>Between two enemies, and before the first.</summary>
    public float interval;

    public float speed;

    /// <summary>Whether the wave fires at the base.</summary>
    public bool isDefense;

    /// <summary>The coins that one vehicle pays.</summary>
    [JsonConverter(typeof(AmountText))]
    public Long2 reward;
}
