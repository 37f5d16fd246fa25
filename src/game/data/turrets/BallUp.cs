namespace Quellmarch;

/// <summary>One upgrade step of a turret.</summary>
public sealed class BallUp
{
    public int lv;
    public BallType type;

    /// <summary>The name of an <see cref="UpBallType"/>.</summary>
    public string uptype = "";

    public string number = "";
    public string price = "0,0";
    public CoinType coinType;
    public int descId;
}
