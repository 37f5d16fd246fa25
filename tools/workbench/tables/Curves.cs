using Foundation;

namespace Quellmarch.Workbench;

/// <summary>The balance of the campaign. Every health, damage, reward and price is a multiple of these.</summary>
internal static class Curves
{
    /// <summary>What the player's first shell deals: the unit of all damage and health.</summary>
    public const float ShellDamage = 10;

    /// <summary>The coins for one piece loosened or one enemy killed, on every stage.</summary>
    public const int HitReward = 2;

    /// <summary>How many first shells one shell is worth for a player who keeps up with the upgrades.</summary>
    public static double Strength(double stage) => Math.Pow(1.035, stage - 1);

    /// <summary>The shells that kill a soldier. It grows because faster fire, turrets and skills join in.</summary>
    public static double Toughness(double stage) => 3.3 + 0.092 * (stage - 1);

    /// <summary>Multiplies the enemies' damage. The base's health never grows, so this grows slowly.</summary>
    public static double Menace(double stage) => 0.68 + 0.001 * (stage - 1);

    /// <summary>The coins for winning an ordinary stage, before the result window multiplies them.</summary>
    public static double Income(double stage) => 200 * Math.Pow(1.07, stage - 1);

    /// <summary>The unit of price of an upgrade meant for a stage. It starts low, for the tutorial's sake.</summary>
    public static double Price(double stage) => Income(stage) * Math.Min(0.4 + 0.05 * (stage - 1), 1);

    /// <summary>The damage of that many shells of a player who keeps up.</summary>
    public static float Damage(double shells, double stage) => Tidy(shells * ShellDamage * Strength(stage));

    /// <summary>The health of something as tough as that many soldiers.</summary>
    public static float Health(double soldiers, int stage) => Damage(soldiers * Toughness(stage), stage);

    /// <summary>Rounds to a few significant digits.</summary>
    public static float Tidy(double value, int digits = 3)
    {
        if (value == 0) return 0;
        var step = Math.Pow(10, Math.Floor(Math.Log10(Math.Abs(value))) + 1 - digits);
        return (float)(Math.Round(value / step) * step);
    }

    /// <summary>A round amount, as the tables write it.</summary>
    public static Long2 Amount(double value) => new(MathF.Round(Tidy(value, digits: 2)));
}
