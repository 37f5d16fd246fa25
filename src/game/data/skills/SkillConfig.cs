namespace Quellmarch;

/// <summary>One level of a skill. Times are in seconds.</summary>
public sealed class SkillConfig
{
    public int id;
    public SkillType type;
    public int lv;
    public int nameId;
    public int cd;

    /// <summary>How long the released skill is active; at 0 it ends by itself.</summary>
    public int stayTime;

    public int bulletCount;
    public float attackCD;
    public float attackRadiusAdd;
    public float fxScale;
    public string icon = "";
    public int attackId;

    /// <summary>When not empty, shown on the locked skill in place of its stage.</summary>
    public string tempStageDesc = "";

    /// <summary>The stage to pass; for an endless row, the level to arrive at.</summary>
    public int stageId;

    /// <summary>Whether an endless turn grants the row.</summary>
    public bool isTurn;
}
