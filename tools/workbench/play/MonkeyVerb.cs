/*
 * Runs one rampage from the command line's options and turns its totals into the exit code.
 */
namespace Quellmarch.Workbench;

/// <summary>Lets the <see cref="Monkey"/> loose.</summary>
internal static class MonkeyVerb
{
    public static int Run(Arguments arguments)
    {
        var minutes = arguments.Number("minutes", atLeast: 1) ?? throw new UsageException("--minutes is missing.");
        var from = arguments.Number("from", atLeast: 1);
        // Without --seed the seed is 0, so runs draw from the same random sequence.
        var (errors, stalls) = new Monkey(from, arguments.Number("seed") ?? 0, Console.Out).Rampage(minutes);
        Console.WriteLine($"minutes={minutes} errors={errors} stalls={stalls}");
        return errors + stalls == 0 ? 0 : 1;
    }
}
