using System.Text.Json.Serialization;
using Foundation;

namespace Quellmarch;

/// <summary>One stage. Amounts are <see cref="Foundation.Long2"/> texts.</summary>
public sealed class StageSetting
{
    public int id;
    public string sceneName = "";

    /// <summary>The skill that passing the stage grants.</summary>
    public SkillType skillType;

    [JsonConverter(typeof(AmountText))]
    public Long2 moneyReward;
    public StageType stageType;

    /// <summary>Scales the player's damage and blast radii.</summary>
    public float injuryCoe;

    /// <summary>The shop's free coins at this stage.</summary>
    [JsonConverter(typeof(AmountText))]
    public Long2 shopAdsMoney;

    /// <summary>The coins of the shop's good 12.</summary>
    [JsonConverter(typeof(AmountText))]
    public Long2 shopOneMoney;

    /// <summary>The coins of the shop's good 13.</summary>
    [JsonConverter(typeof(AmountText))]
    public Long2 shopTwoMoney;

    public string stageIcon = "";

    /// <summary>The seconds that a reward stage lasts.</summary>
    public float stageTime;
}
