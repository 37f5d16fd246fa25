/*
 * Checks when components get their callbacks and when objects cease to exist. Recorder notes
 * callbacks in one shared list, and Recorder.Take empties it, so a test compares just the stretch
 * since its last Take. Destroy and Scenes.Load wait for the next step, while DestroyNow and
 * LoadNow act at once.
 */
namespace Quellmarch.Engine.Tests;

public class LifeTests : EngineTest
{
    [Fact]
    public void CallbacksComeInTheOrderOfTheFrame()
    {
        var a = Recorder.On("a");
        a.StartRoutine(Steps());
        // Creation and enabling happen inside On, and a routine runs up to its first yield inside
        // StartRoutine, all before any frame.
        Assert.Equal("a.created a.enabled a.begun", Recorder.Take());

        Game.Step();
        Assert.Equal("a.first a.frame a.routine a.after", Recorder.Take());

        a.Owner.Destroy();
        Assert.True(a.Exists);
        Game.Step();
        // The object still gets its whole last frame, physics steps included, and is taken down at
        // the end of it.
        Assert.Equal("a.step a.step a.frame a.after a.disabled a.destroyed", Recorder.Take());
        Assert.False(a.Exists);

        IEnumerable<Wait> Steps()
        {
            a.Hear("begun");
            yield return Wait.NextFrame;
            a.Hear("routine");
        }
    }

    [Fact]
    public void AnInactiveObjectIsCreatedAtItsFirstActivationAndMaySwitchItselfOff()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        // The delegate runs within the "created" callback, so the object is off before it would
        // have been enabled.
        Recorder.On("a", parent.Transform, (self, _) => self.Owner.SetActive(false));
        Assert.Equal("", Recorder.Take());

        parent.SetActive(true);
        Game.Step();
        parent.Destroy();
        Game.Step();
        // Neither "enabled" nor "disabled" is heard, as the two come in pairs.
        Assert.Equal("a.created a.destroyed", Recorder.Take());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallbackAndIsSeenWithTheLogOff()
    {
        Log.Enabled = false;
        // The failing assertion serves as the exception. Recorder writes its entry before calling
        // the delegate, so "a.frame" is listed all the same.
        Recorder.On("a", then: (_, callback) => Assert.NotEqual("frame", callback));
        Recorder.On("b");
        Game.Step();
        Assert.EndsWith("a.frame b.frame a.after b.after", Recorder.Take());
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void GetOrAddPassesOverAComponentThatWaitsForDestruction()
    {
        var doomed = Recorder.On("a");
        doomed.Destroy();
        // The doomed component is still attached until the step, so finding it here would hand out
        // one about to vanish.
        var fresh = doomed.GetOrAdd<Recorder>();
        Game.Step();
        Assert.False(doomed.Exists);
        Assert.Same(fresh, fresh.Get<Recorder>());
    }

    [Fact]
    public void EveryQuitCallbackRunsOnceBeforeAnyDestruction()
    {
        Recorder.On("a", then: (_, callback) =>
        {
            // Quitting again from within a quit callback must not start a second round.
            if (callback == "quit") Game.Run.Quit();
        });
        Recorder.On("b").Owner.SetActive(false);
        Recorder.Take();
        Game.Run.Quit();
        // The inactive b hears "quit" too, but no "disabled", since it was off already.
        Assert.Equal("a.quit b.quit a.disabled a.destroyed b.destroyed", Recorder.Take());
    }

    [Fact]
    public void ALoadDestroysTheOldSceneThenCreatesAllOfTheNewOneThenCompletes()
    {
        SceneObject? found = null;
        Scenes.Register("town", () =>
        {
            // "late" is built after a, so finding it from a's first callback shows that callbacks
            // wait until the whole scene stands.
            Recorder.On("a", then: (_, _) => found ??= SceneObject.Find("late"));
            _ = new SceneObject("late");
        });
        Recorder.On("old");
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        Recorder.Take();

        var heard = "";
        // Take runs inside the completion callback, so the text ends with what came before
        // completion.
        Scenes.Load("town", () => heard = Recorder.Take() + (found is null ? "" : " found"));
        Game.Step();
        Assert.Equal("old.disabled old.destroyed a.created a.enabled found", heard);

        Scenes.LoadNow("town");
        // Here found still refers to the "late" of the first load, which the second load has
        // destroyed.
        Assert.False(found.Exists);
        Assert.True(kept.Exists);
    }
}
