using Foundation;

namespace Quellmarch;

/// <summary>One row of the star ranking.</summary>
public sealed class RankingRoleData
{
    /// <summary>Name row times 13 plus country; -1 for the player.</summary>
    public int nameId;

    /// <summary>The score.</summary>
    public float num;

    public bool isPlayer;
    public Long2 largeNum;

    /// <summary>True for the filler that stands for the rows which the window leaves out.</summary>
    public bool isEmpty;

    /// <summary>The place shown, from 1.</summary>
    public int rank;
}
