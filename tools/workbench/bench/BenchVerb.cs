/*
 * Chooses a benchmark by name, prints the window's size and runs the choice. The game, town and
 * stages benchmarks share one path: PassClock is set first, then a GameWindow is opened and passed
 * to them. The floor takes a path of its own, since FloorBench opens its window itself, and
 * returns before --passes is read.
 */
using System.Globalization;
using Quellmarch.Desktop;

namespace Quellmarch.Workbench;

/// <summary>Measures the game, the engine alone or the bare libraries, in a window of the size asked for.</summary>
internal static class BenchVerb
{
    public static int Run(Arguments arguments)
    {
        // A null action stands for the floor; an unknown name throws before a window opens.
        Action<GameWindow>? bench = arguments.Name switch
        {
            null => GameBench.Run,
            "town" => TownBench.Run,
            "stages" => StagesBench.Run,
            "floor" => null,
            var other => throw new UsageException($"There is no benchmark \"{other}\"."),
        };
        var size = arguments.Size("size", (540, 960));
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Console.WriteLine($"size={size.Width}x{size.Height}");
        if (bench is null)
        {
            FloorBench.Run(size);
            return 0;
        }

        PassClock.Timing = arguments.Option("passes") switch
        {
            null => PassClock.Way.Off,
            "finished" => PassClock.Way.Finished,
            "thread" => PassClock.Way.OnThread,
            "wall" => PassClock.Way.OnWall,
            var other => throw new UsageException($"--passes is \"finished\", \"thread\" or \"wall\", not \"{other}\"."),
        };
        using var window = new GameWindow(size);
        bench(window);
        return 0;
    }
}
