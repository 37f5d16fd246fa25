using System.Runtime.InteropServices;
using System.Threading;
using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>Steps and draws a run at its frame rate until it quits, the window closes or a signal comes.</summary>
internal sealed class MainLoop(GameWindow window, Run run)
{
    private const double MinimisedPollSeconds = 0.1;

    private volatile bool _isSignalled;

    public void Play()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        var clock = run.Host.Clock;
        var due = clock.Seconds;
        while (!run.HasQuit && !_isSignalled && !Raylib.WindowShouldClose())
        {
            Frame();

            // A late frame is not made up for.
            due = Math.Max(due + (run.IsPaused ? MinimisedPollSeconds : 1.0 / run.TargetFrameRate), clock.Seconds);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(due - clock.Seconds, 0)));
        }

        // Still under the handlers, so that a second signal cannot cut the save short.
        run.Quit();
    }

    private void Frame()
    {
        Raylib.PollInputEvents();
        run.SetFocus(Raylib.IsWindowFocused());
        run.SetPaused(Raylib.IsWindowMinimized());
        run.Host.Services.Get<Mixer>()?.IsPaused = run.IsPaused;
        run.Host.Services.Get<DesktopNotifications>()?.ShowDue();
        if (run.IsPaused) return;

        WindowInput.Read(Input.Feed);
        run.Step();
        if (run.HasQuit) return;
        window.Draw();
        window.Present();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _isSignalled = true;
    }
}
