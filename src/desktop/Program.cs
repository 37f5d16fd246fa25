using System.Globalization;
using System.Security.Cryptography;
using Foundation;
using Quellmarch.Content;

namespace Quellmarch.Desktop;

/// <summary>Opens the window and plays the game in it.</summary>
internal static class Program
{
    private const string IconPath = "Textures/app_icon";

    private static int Main()
    {
        var saveFolder = SaveFolder();
        using var claim = SaveFolderClaim.Take(saveFolder);
        if (!claim.IsOurs)
        {
            GameWindow.Tell($"{GameWindow.Title} is already running.");
            return GameWindow.CannotStartExitCode;
        }

        using var signals = new QuitSignals();
        using var window = new GameWindow();
        using var sound = SoundDevice.TryOpen();
        var host = new Host
        {
            Clock = new SystemClock(),
            SaveFolder = saveFolder,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            Language = CultureInfo.CurrentUICulture,
            Services = new HostServices(new DesktopGameServices(), new DesktopNotifications(SystemNotifier.Show)),
        };
        if (TimeServerName() is { Length: > 0 } timeServer) host.Services.Add(new TimeServer(timeServer));
        host.Services.Add(window.Renderer);
        if (sound is not null) host.Services.Add(sound.Mixer);

        var run = new Run(host);
        Log.Witnessed += PrintErrorsWhileTheLogIsOff;
        return CrashReport.Guard(run, () =>
        {
            if (Resources.Load<Sprite>(IconPath) is { } icon) window.SetIcon(icon.ToTexture());
            GameContent.Register();
            Scenes.LoadNow(GameContent.FirstScene);
            SessionEnd.Listen(run.Quit);
            new MainLoop(window, run, signals).Play();
        });
    }

    /// <summary>The build names the server. The environment may name another, or none with an empty text.</summary>
    private static string TimeServerName() =>
        Environment.GetEnvironmentVariable("QUELLMARCH_TIME_SERVER")
        ?? BuildSettings.Read(typeof(Program), "TimeServer");

    /// <summary>
    /// Where each system keeps a program's own data: on Linux under $XDG_DATA_HOME, or else ~/.local/share; on Windows
    /// under %LOCALAPPDATA%; on macOS under ~/Library/Application Support.
    /// </summary>
    private static string SaveFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    private static void PrintErrorsWhileTheLogIsOff(LogEntry entry)
    {
        if (!Log.Enabled && entry.Level >= LogLevel.Error) Console.Error.WriteLine(entry);
    }
}
