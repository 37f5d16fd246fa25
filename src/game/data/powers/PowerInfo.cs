using System.Text.Json.Serialization;
using Foundation;

namespace Quellmarch;

/// <summary>One level of a power: the bonuses that it adds to the weapons' own values.</summary>
public sealed class PowerInfo
{
    public PowerType type;
    public int lv;
    public float radius;
    public float damage;

    /// <summary>Seconds; a negative bonus shortens.</summary>
    public float interval;

    /// <summary>Added to the radius of the aim scatter.</summary>
    public float accuracy;

    /// <summary>Of the upgrade from this level to the next.</summary>
    [JsonConverter(typeof(AmountText))]
    public Long2 price;

    public CoinType coinType;
    public int nameId;
    public float hp;
}
