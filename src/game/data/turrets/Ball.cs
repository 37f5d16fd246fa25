using System.Text.Json.Serialization;
using Foundation;

namespace Quellmarch;

/// <summary>One level of a turret.</summary>
public sealed class Ball
{
    public BallType type;
    public int lv;
    public string icon = "";
    public float moveSpeed;

    /// <summary>Shells or beams in a salvo.</summary>
    public int ballCount;

    public int radius;
    public float damage;
    public float force;

    /// <summary>The seconds that a flame burns.</summary>
    public float duration;

    /// <summary>Game seconds between salvos.</summary>
    public float cd;

    /// <summary>Of reaching this level.</summary>
    [JsonConverter(typeof(AmountText))]
    public Long2 price;

    /// <summary>The currency of the step out of this level, and at level 1 of the unlock too.</summary>
    public CoinType coinType;

    public int nameId;
    public float fxScale;

    /// <summary>Governs the same steps as the currency.</summary>
    public UpBallCondition upBallCondition;

    /// <summary>The <see cref="BallType"/> that the condition names.</summary>
    public int conditionParam1;

    /// <summary>The level that the condition names.</summary>
    public int conditionParam2;
}
