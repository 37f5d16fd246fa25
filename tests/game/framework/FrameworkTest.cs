using System.Threading;
using VeskFramework;

namespace Quellmarch.Tests;

/// <summary>A run in which the framework's core can be started, and other threads can be waited for.</summary>
public abstract class FrameworkTest : ServiceTest
{
    /// <summary>Generous: only a failing test waits this long.</summary>
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    protected IEnumerable<string> Warnings =>
        Game.Logged.FindAll(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    protected static void StartCore()
    {
        var owner = new SceneObject("Core");
        owner.KeepAcrossScenes();
        owner.Add<CoreOwner>();
    }

    /// <summary>Waits for another thread. No frame passes.</summary>
    protected static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    /// <summary>Waits for another thread while frames run, though no game time passes.</summary>
    protected void RunFramesUntil(Func<bool> condition) => WaitFor(() =>
    {
        Game.Run.Step();
        return condition();
    });

    private sealed class CoreOwner : Component
    {
        protected override void OnCreated() => GameManager.Instance.InitGameCore(Owner);

        protected override void OnFrame() => GameManager.Instance.Update(Time.Delta);
    }
}
