/*
 * Starts the real program repeatedly on one data folder, ends it by signal, by kill and by closing
 * its window, and reads the save file between runs. The first run creates the save, and its first
 * login time is what later runs must still show. The folder belongs to the test class, so it
 * outlives each run and is deleted only after the test.
 */
using System.Text.Json.Nodes;

namespace Quellmarch.Desktop.Tests;

public sealed class KillTests : IDisposable
{
    private readonly DirectoryInfo _dataHome = Directory.CreateTempSubdirectory("quellmarch-");

    private string SaveFolder => Path.Combine(_dataHome.FullName, GameWindow.Title);

    private string SavePath => Path.Combine(SaveFolder, PlayerMgr.SaveFile);

    /// <summary>
    /// Parses the file anew at each access, so two reads can differ while a program is running.
    /// </summary>
    private JsonNode Player => JsonNode.Parse(File.ReadAllText(SavePath))![Files.player]!;

    [Fact]
    public void AfterEachKillTheNextStartFindsTheSamePlayerAndClosingTheWindowSaves()
    {
        using (var first = new RunningProgram(_dataHome))
        {
            first.WaitForWindow();
            RunningProgram.WaitUntil(() => File.Exists(SavePath));
            first.Signal("TERM");
            Assert.Equal(0, first.WaitForExit().Code);
        }

        var born = Text(Player["firstLoginTime"]);
        var random = new Random(5);
        for (var kill = 0; kill < 4; kill++)
        {
            // From before the save is read to well into play.
            using var program = new RunningProgram(_dataHome);
            // Sleeps between 0.3 and 2.3 seconds; the fixed seed gives the same four delays in
            // each test run.
            System.Threading.Thread.Sleep(TimeSpan.FromSeconds(0.3 + 2 * random.NextDouble()));
            Assert.Empty(Complaints(program.Kill()));
            Assert.Equal(born, Text(Player["firstLoginTime"]));
            Assert.Empty(Directory.GetFiles(SaveFolder, "*.broken*"));
        }

        using var last = new RunningProgram(_dataHome);
        var window = last.WaitForWindow();
        var lastLogin = Text(Player["loginTime"]);
        // The changed login time shows that this run has written the save, so the leave time read
        // next is still the one from before the window is closed.
        RunningProgram.WaitUntil(() => Text(Player["loginTime"]) != lastLogin);
        var leftBefore = Text(Player["leaveTime"]);
        CloseRequest.Send(window);
        var (code, errors) = last.WaitForExit();
        Assert.Equal((0, []), (code, Complaints(errors)));
        Assert.Equal(born, Text(Player["firstLoginTime"]));
        Assert.NotEqual(leftBefore, Text(Player["leaveTime"]));
    }

    public void Dispose() => _dataHome.Delete(recursive: true);

    private static string Text(JsonNode? node) => node!.ToJsonString();

    /// <summary>The game's own errors, without the sound library's lines about a missing sound card.</summary>
    private static string[] Complaints(string errors) =>
        [.. errors.Split('\n').Where(static line => line.StartsWith("Error:", StringComparison.Ordinal)
            || line.StartsWith("Exception:", StringComparison.Ordinal))];
}
