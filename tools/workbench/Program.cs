/*
 * Picks a verb by the first word of the command line and hands the remaining words to it as
 * Arguments. Main walks one table, Verbs, both for the help text and for the lookup, so an entry
 * there makes a verb known to both. The verb's return value becomes the exit code. A
 * UsageException, thrown here or inside a verb, ends as one line on the error stream and exit code
 * 64; other exceptions are not caught here.
 */
namespace Quellmarch.Workbench;

/// <summary>The developers' tools, one verb each.</summary>
internal static class Program
{
    private const int UsageExitCode = 64;

    private static readonly (string Name, string Arguments, string Purpose, Func<Arguments, int> Run)[] Verbs =
    [
        ("shot", "NAME|all --out DIR [--language NAME] [--size WxH]",
            "Draws the views whose names begin with NAME into PNG files. Without NAME it lists them.", ShotVerb.Run),
        ("play", "--stages N [--from S] [--seed N] [--style active|idle]",
            "Has a bot win N stages of the real game, headless, and shows the memory after each hundredth. Fails on "
            + "an error or a stall.", PlayVerb.Run),
        ("monkey", "--minutes M [--seed N] [--from S]",
            "Throws random input at the game, then has the bot finish a stage. Fails on an error, a stall or a coin or"
            + " diamond that no kill, hit, loosened piece, reward, purchase or video explains.",
            MonkeyVerb.Run),
        ("sounds", "--out DIR",
            "Writes every sound into a WAV file, and a table of their lengths, peaks and loudness.", SoundsVerb.Run),
        ("tables", "[--out DIR]", "Writes the generated tables into DIR, by default ./resources.", TablesVerb.Run),
        ("bench", "[town|stages|floor] [--size WxH] [--passes finished|thread|wall]",
            "Measures the heaviest stage, the engine alone on a crowded town, memory over 100 stages, or the bare "
            + "libraries on the heaviest stage's load. The window is 540 x 960 unless told otherwise. --passes times "
            + "the heaviest stage's drawing pass by pass: with the device finished after each, on the drawing "
            + "thread alone, or by the wall's clock.",
            BenchVerb.Run),
    ];

    private static int Main(string[] words)
    {
        // Help is given for no words, for a lone --help or -h, and for exactly two words ending in
        // --help, such as "bench --help".
        if (words is [] or ["--help" or "-h"] or [_, "--help"])
        {
            Console.WriteLine("dotnet run -c Release --project tools/workbench -- VERB");
            foreach (var verb in Verbs) Console.WriteLine($"\n  {verb.Name} {verb.Arguments}\n      {verb.Purpose}");
            return 0;
        }

        try
        {
            // Without a match FirstOrDefault gives a default tuple whose Run is null, and that
            // null is what leads to the exception.
            var run = Verbs.FirstOrDefault(verb => verb.Name == words[0]).Run
                ?? throw new UsageException($"There is no verb \"{words[0]}\".");
            return run(new Arguments(words[1..]));
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine($"{exception.Message} See --help.");
            return UsageExitCode;
        }
    }
}
