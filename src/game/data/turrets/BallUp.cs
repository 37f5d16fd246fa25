using System.Text.Json.Serialization;
using Foundation;

namespace Quellmarch;

/// <summary>One upgrade step of a turret.</summary>
public sealed class BallUp
{
    public int lv;
    public BallType type;

    /// <summary>The name of an <see cref="UpBallType"/>.</summary>
    public string uptype = "";

    public string number = "";
    [JsonConverter(typeof(AmountText))]
    public Long2 price;
    public CoinType coinType;
    public int descId;
}
