namespace Quellmarch;

/// <summary>One stage. Amounts are <see cref="Foundation.Long2"/> texts.</summary>
public sealed class StageSetting
{
    public int id;
    public string sceneName = "";

    /// <summary>The skill that passing the stage grants.</summary>
    public SkillType skillType;

    public string moneyReward = "0,0";
    public StageType stageType;

    /// <summary>Scales the player's damage and blast radii.</summary>
    public float injuryCoe;

    /// <summary>The shop's free coins at this stage.</summary>
    public string shopAdsMoney = "0,0";

    /// <summary>The coins of the shop's good 12.</summary>
    public string shopOneMoney = "0,0";

    /// <summary>The coins of the shop's good 13.</summary>
    public string shopTwoMoney = "0,0";

    public string stageIcon = "";

    /// <summary>The seconds that a reward stage lasts.</summary>
    public float stageTime;
}
