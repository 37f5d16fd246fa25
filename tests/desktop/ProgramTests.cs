/*
 * Checks how the program starts and ends: its exit codes, its messages on standard error and what
 * it leaves behind. Most tests start the real program through RunningProgram, because exit codes,
 * signals and the hold on the save folder need a process. The crash test runs the guard inside the
 * test process with a headless run, and the picture test is plain arithmetic.
 */
namespace Quellmarch.Desktop.Tests;

public class ProgramTests
{
    [Theory]
    [InlineData("DISPLAY", "", "no display is available")]
    [InlineData("DISPLAY", ":4321", "no display is available")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "this display does not offer OpenGL 3.3")]
    public void WithoutAWindowItSaysWhyInOneSentence(string variable, string value, string reason)
    {
        using var program = new RunningProgram((variable, value));
        // Compares the whole of standard error, so any further line, such as a stack trace, fails
        // the test too.
        Assert.Equal((2, $"Quellmarch cannot open its window: {reason}.\n"), program.WaitForExit());
    }

    [Fact]
    public void ASecondCopyOnTheSameSaveSaysSoAndLeavesTheFirstToPlay()
    {
        var dataHome = Directory.CreateTempSubdirectory("quellmarch-");
        try
        {
            using (var first = new RunningProgram(dataHome))
            {
                // The second copy is started only once the first shows its window, so that it is
                // certain which of them came first.
                first.WaitForWindow();
                using var second = new RunningProgram(dataHome);
                Assert.Equal((2, "Quellmarch is already running.\n"), second.WaitForExit());
                first.Kill();
            }

            // Killed, the first has let go of the folder.
            using var third = new RunningProgram(dataHome);
            third.WaitForWindow();
        }
        finally
        {
            dataHome.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void ASignalQuitsCleanly(string signal)
    {
        using var program = new RunningProgram();
        program.WaitForWindow();
        program.Signal(signal);
        Assert.Equal(0, program.WaitForExit().Code);
    }

    [Fact]
    public void AnEscapedExceptionLeavesACrashFileAndTheQuitCallbacksStillRun()
    {
        using var game = new HeadlessRun();
        // The witness must exist before the guard runs, as its flag is the only sign that the quit
        // callbacks were reached after the exception.
        var witness = new SceneObject("witness").Add<QuitWitness>();

        Assert.Equal(1, CrashReport.Guard(game.Run, () => throw new InvalidOperationException("The device is lost.")));
        Assert.Contains("The device is lost.", File.ReadAllText(Path.Combine(game.Run.Host.SaveFolder, "crash.txt")));
        Assert.True(witness.HasQuit);
    }

    /// <summary>
    /// The picture is 9 to 16. At 1600 by 960 the height limits it to 540 wide, leaving (1600 -
    /// 540) / 2 = 530 at the left; at 540 by 1400 the width limits it, leaving (1400 - 960) / 2 =
    /// 220 at the top.
    /// </summary>
    [Theory]
    [InlineData(1600, 960, 530, 0)]
    [InlineData(540, 1400, 0, 220)]
    public void ThePictureKeepsItsShapeInAnyWindow(int width, int height, int left, int top)
    {
        var area = PictureArea.Within(width, height);
        Assert.Equal(new PictureArea(left, top, 540, 960), area);
        // Screen coordinates are twice as fine here and count upwards from the bottom: 10 pixels
        // in gives x = 20 and y = 1920 - 20 = 1900.
        Assert.Equal(new Vector2(20, 1900), area.ToScreen(new Vector2(left + 10, top + 10)));
    }

    private sealed class QuitWitness : Component
    {
        public bool HasQuit { get; private set; }

        protected override void OnQuit() => HasQuit = true;
    }
}
