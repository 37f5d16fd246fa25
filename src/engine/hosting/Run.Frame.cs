/*
 * Advances the run by one frame in a fixed order: clock, messages and scenes, input, physics,
 * callbacks and routines, then destruction; while paused or after quitting it does nothing.
 */
namespace Quellmarch.Engine;

public sealed partial class Run
{
    /// <summary>Runs one frame, up to but without the drawing.</summary>
    public void Step()
    {
        if (HasQuit || IsPaused) return;
        var now = Host.Clock.Seconds;
        Time.BeginFrame(now - _lastFrameSeconds);
        _lastFrameSeconds = now;
        var world = World.Current;

        Messages.Deliver();
        Scenes.LoadPending();

        Input.BeginFrame();
        PointerEvents.Update();

        // A frame of 1/30 s at scale 1 gives two steps of 1/60 s; a shorter one may give none.
        while (Time.NextPhysicsStep())
        {
            world.PhysicsStep.RaiseAll();
            PhysicsWorld.Current.Step();
        }

        PhysicsWorld.Current.ShowPoses();

        world.FirstFrame.RaiseAll();
        world.Frame.RaiseAll();
        world.Routines.Resume(atEndOfFrame: false);
        Tweens.Update();
        ClipPlayer.UpdateAll();

        world.FirstFrame.RaiseAll();
        world.AfterFrame.RaiseAll();
        world.Routines.Resume(atEndOfFrame: true);
        world.DestroyDoomed();

        // Comes last, so that a quit requested during the frame lets it finish.
        if (IsQuitRequested) Quit();
    }
}
