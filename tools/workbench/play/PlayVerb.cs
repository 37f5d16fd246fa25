/*
 * Plays the number of stages asked for in one seeded game and turns the tally into the exit code.
 */
namespace Quellmarch.Workbench;

/// <summary>Has the bot play, and prints a line for each stage and one for the whole.</summary>
internal static class PlayVerb
{
    public static int Run(Arguments arguments)
    {
        var stages = arguments.Number("stages", atLeast: 1) ?? throw new UsageException("--stages is missing.");
        // Without --from there is no prepared player, and the game starts as for a new one.
        var player = arguments.Number("from", atLeast: 1) is { } from ? new PreparedPlayer { Stage = from } : null;
        var seed = arguments.Number("seed") ?? 0;
        // Options are read before the game starts, so a misspelt style ends the verb without
        // loading anything.
        var style = arguments.Option("style") switch
        {
            null or "active" => PlayStyle.Active,
            "idle" => PlayStyle.Idle,
            var other => throw new UsageException($"There is no style \"{other}\"."),
        };

        using var game = HeadlessGame.Start(player, host => host with { Seed = seed });
        var tally = new Playthrough(game, style, Console.Out).Play(stages);
        Console.WriteLine(tally);
        return tally.IsClean ? 0 : 1;
    }
}
