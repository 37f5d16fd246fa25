using System.Globalization;
using Quellmarch.Desktop;

namespace Quellmarch.Workbench;

/// <summary>Measures the game, or the engine alone, at 540 × 960.</summary>
internal static class BenchVerb
{
    public static int Run(Arguments arguments)
    {
        Action<GameWindow> bench = arguments.Name switch
        {
            null => GameBench.Run,
            "town" => TownBench.Run,
            "stages" => StagesBench.Run,
            var other => throw new UsageException($"There is no benchmark \"{other}\"."),
        };
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var window = new GameWindow((540, 960));
        bench(window);
        return 0;
    }
}
