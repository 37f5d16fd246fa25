using System.Globalization;

namespace Quellmarch;

/// <summary>Holds the game-wide tuning values.</summary>
public static class ConstantMgr
{
    private static readonly PerRun<ConstantConfig> Loaded = new();
    private static readonly PerRun<float[]> Multipliers = new(() => []);

    public static ConstantConfig Config => Loaded.Value;

    /// <summary>The numbers of <see cref="ConstantConfig.trunRewardTimes"/>, read when the constants load.</summary>
    public static IReadOnlyList<float> TurnRewardTimes => Multipliers.Value;

    /// <exception cref="FormatException">A multiplier is no number.</exception>
    public static void Init()
    {
        var config = AssetLoader.Load<ConstantConfig>(Files.constantConfig)
            ?? throw new FileNotFoundException($"There is no asset {Files.constantConfig}.");
        Multipliers.Value = ReadMultipliers(config.trunRewardTimes);
        Loaded.Value = config;
    }

    /// <summary>Reads multipliers separated by commas, so that a bad one fails when the constants load.</summary>
    /// <exception cref="FormatException">A piece is no finite number.</exception>
    internal static float[] ReadMultipliers(string text) => Array.ConvertAll(text.Split(','), piece =>
        float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out var times) && float.IsFinite(times)
            ? times
            : throw new FormatException($"\"{piece}\" of the multipliers \"{text}\" is no number."));
}
