using System.Text.Json.Nodes;

namespace Quellmarch.Desktop.Tests;

public class PlayTests
{
    [Fact]
    public void CoinsEarnedWithTheMouseAreInTheSaveAfterClosing()
    {
        // The coins cannot be seen before the game is closed, so a machine that is too slow gets a longer go.
        int[] goes = [40, 120, 360];
        Assert.Contains(goes, clicks => CoinsAfter(clicks) > 0);
    }

    private static float CoinsAfter(int clicks)
    {
        using var program = new RunningProgram();
        var window = program.WaitForWindow();
        var (width, height) = RunningProgram.SizeOf(window);
        for (var i = 0; i < clicks; i++)
        {
            // Nine points across the town in the middle of the picture.
            RunningProgram.Click(window, width * (4 + i % 3) / 10, height * (9 + i / 3 % 3) / 20);

            // After five shots the tutorial takes no click but that on the first skill.
            if (i % 3 == 0) RunningProgram.Click(window, width * 8 / 100, height * 73 / 100);
        }

        program.Signal("TERM");
        Assert.Equal(0, program.WaitForExit().Code);
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(program.SaveFolder, PlayerMgr.SaveFile)))!;
        return save[Files.player]!["money"]!["x"]!.GetValue<float>();
    }
}
