/*
 * Runs the game as a separate process and drives it from outside with xdotool and kill, for tests
 * that need a real window, exit code or save folder. A constructor starts the process at once and
 * begins to collect its standard error. Tests then usually wait for the window, send clicks or
 * signals, and end with WaitForExit or Kill, which return the collected errors. Dispose ends a
 * process that is still running and deletes the data folder only when this object created it.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quellmarch.Desktop.Tests;

/// <summary>The real program, on the display that test.sh provides and with a save folder of its own.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>
    /// Bounds both WaitUntil and WaitForExit, so a program that hangs fails the test instead of
    /// blocking it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo _dataHome;
    private readonly bool _ownsDataHome;
    private readonly Process _process;
    private readonly Task<string> _errorOutput;

    public RunningProgram(params (string Name, string Value)[] environment)
        : this(Directory.CreateTempSubdirectory("quellmarch-"), ownsDataHome: true, environment)
    {
    }

    /// <summary>Starts the program on a data folder that outlives it.</summary>
    public RunningProgram(DirectoryInfo dataHome)
        : this(dataHome, ownsDataHome: false, [])
    {
    }

    private RunningProgram(DirectoryInfo dataHome, bool ownsDataHome, (string Name, string Value)[] environment)
    {
        (_dataHome, _ownsDataHome) = (dataHome, ownsDataHome);
        var start = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location])
        {
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = _dataHome.FullName;
        start.Environment["QUELLMARCH_TIME_SERVER"] = "";
        // Applied last, so a test's own values win over the inherited environment and the two set
        // above.
        foreach (var (name, value) in environment) start.Environment[name] = value;
        _process = Process.Start(start)!;
        // Reading starts right away, because a program that fills the pipe of a redirected stream
        // blocks until someone empties it.
        _errorOutput = _process.StandardError.ReadToEndAsync();
    }

    public string SaveFolder => Path.Combine(_dataHome.FullName, GameWindow.Title);

    public static void WaitUntil(Func<bool> condition)
    {
        Assert.True(System.Threading.SpinWait.SpinUntil(() =>
        {
            // Pauses before each check, since the conditions read files or start a process and
            // would otherwise be repeated in a tight loop.
            System.Threading.Thread.Sleep(100);
            return condition();
        }, Patience));
    }

    /// <summary>The window's id, once it is shown.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Asked of the program that was started.")]
    public string WaitForWindow()
    {
        var window = "";
        // The search prints nothing until a visible window matches, hence the empty string as the
        // sign to go on waiting. The anchors keep out windows whose title merely contains the
        // game's.
        WaitUntil(() => (window = Run("xdotool", "search", "--onlyvisible", "--name", $"^{GameWindow.Title}$")) != "");
        return window;
    }

    /// <summary>Clicks at a point in pixels from the window's top left corner.</summary>
    public static void Click(string window, int x, int y) =>
        Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1", "sleep", "0.25");

    public static (int Width, int Height) SizeOf(string window)
    {
        // Output such as "Geometry: 540x960" is cut to " 540x960" and then at the x; int.Parse
        // accepts the leading space.
        var size = Run("xdotool", "getwindowgeometry", window).Split("Geometry:")[1].Split('x');
        return (int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture));
    }

    public void Signal(string name) => Run("bash", "-c", $"kill -s {name} {_process.Id}");

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience));
        // The result blocks until standard error is closed, which is why the exit is awaited
        // first, with its time limit.
        return (_process.ExitCode, _errorOutput.Result);
    }

    /// <summary>Kills the program outright, and answers what it wrote to standard error.</summary>
    public string Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        return _errorOutput.Result;
    }

    public void Dispose()
    {
        // Does no harm after WaitForExit or Kill, as killing a process that has exited does
        // nothing. The wait must come before the folder is deleted, so that the program no longer
        // writes into it.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        if (_ownsDataHome) _dataHome.Delete(recursive: true);
    }

    private static string Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        // Reading to the end also waits for the command to close its output, so successive clicks
        // and signals go out in order.
        return process.StandardOutput.ReadToEnd().Trim();
    }
}
