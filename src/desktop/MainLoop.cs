using System.Threading;
using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>Steps and draws a run at its frame rate until it quits, the window closes or a signal comes.</summary>
internal sealed class MainLoop(GameWindow window, Run run, QuitSignals signals)
{
    private readonly SteppedFrames _frames = new(window);

    private const double MinimisedPollSeconds = 0.1;

    public void Play()
    {
        var clock = run.Host.Clock;
        var due = clock.Seconds;
        while (!run.HasQuit && !signals.HasCome && !Raylib.WindowShouldClose())
        {
            Frame();

            // A late frame is not made up for.
            due = Math.Max(due + (run.IsPaused ? MinimisedPollSeconds : 1.0 / run.TargetFrameRate), clock.Seconds);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(due - clock.Seconds, 0)));
        }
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
        _frames.Step(run.Step);
        if (!run.HasQuit) _frames.Prepare();
    }
}
