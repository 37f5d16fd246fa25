namespace Quellmarch;

/// <summary>Holds the game-wide tuning values.</summary>
public static class ConstantMgr
{
    private static readonly PerRun<ConstantConfig> Loaded = new();

    public static ConstantConfig Config => Loaded.Value;

    public static void Init() => Loaded.Value = AssetLoader.Load<ConstantConfig>(Files.constantConfig)
        ?? throw new FileNotFoundException($"There is no asset {Files.constantConfig}.");
}
