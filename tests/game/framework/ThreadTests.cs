using System.Threading;
using VeskFramework;

namespace Quellmarch.Tests;

public sealed class ThreadTests : FrameworkTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void QueuedActionsRunInOrderAndEachDelayFollowsItsClock()
    {
        VeskLoom.QueueOnMainThread(() => _calls.Add("game"), 0.5f);
        VeskLoom.QueueOnMainThread(() => _calls.Add("first"));
        VeskLoom.QueueOnMainThread(() => _calls.Add("second"));
        AsyncAction.Instance.QueueOnMainThread(() => _calls.Add("real"), 250);
        Time.Scale = 0;
        Game.Step(7);
        Assert.Equal(["first", "second"], _calls);
        Game.StepSeconds(1);
        Assert.Equal("real", _calls[^1]);
        Time.Scale = 1;
        Game.StepSeconds(0.6);
        Assert.Equal(["first", "second", "real", "game"], _calls);
    }

    [Fact]
    public void TheNinthWorkerWaitsForOneOfEightEvenIfThatFails()
    {
        var gate = new ManualResetEventSlim();
        for (var i = 0; i < 8; i++)
        {
            VeskLoom.RunAsync(() =>
            {
                gate.Wait(Patience);
                throw new InvalidOperationException();
            });
        }

        var ninth = Start(() => VeskLoom.RunAsync(() => VeskLoom.QueueOnMainThread(() => _calls.Add("ninth"))));
        WaitFor(() => ninth.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
        gate.Set();
        RunFramesUntil(() => _calls.Count == 1);
    }

    [Fact]
    public void AWorkerWaitsUntilItsRoutineEndsFailsIsCancelledOrLosesItsScene()
    {
        MainThreadTask.Init();
        var finishing = Start(() => MainThreadTask.RunUntilFinish(Count(3)));
        var failing = Start(() => MainThreadTask.RunUntilFinish(() => throw new InvalidOperationException()));
        RunFramesUntil(() => !finishing.IsAlive && !failing.IsAlive);
        Assert.Equal((3, 1), (_calls.Count, TakeErrors().Count));

        var cancel = new MainThreadTask.Flag();
        var cancelled = Start(() => MainThreadTask.RunUntilFinish(Count(int.MaxValue), cancel));
        var orphaned = Start(() => MainThreadTask.RunUntilFinish(Count(int.MaxValue)));
        cancel.Set();
        Assert.True(cancelled.Join(Patience) && orphaned.IsAlive);
        SceneObject.Find("MainThreadTask")!.DestroyNow();
        Assert.True(orphaned.Join(Patience));
        Assert.Throws<InvalidOperationException>(() => MainThreadTask.RunUntilFinish(() => { }));
    }

    [Fact]
    public void ATaskKeepsItsPlaceThroughPauseAndStop()
    {
        var task = new CoroutineTask(Count(4));
        task.Finished += manual => _calls.Add($"manual {manual}");
        Assert.Empty(_calls);
        Game.Step();
        task.Pause();
        Game.Step(10);
        task.Resume();
        task.Stop();
        task.Start();
        Game.Step();
        task.Stop();
        Game.Step(5);
        task.Start();
        Game.Step(5);
        new CoroutineTask(Count(0)).Finished += manual => _calls.Add($"manual {manual}");
        Game.Step();
        Assert.Equal(["0", "1", "manual True", "2", "3", "manual True", "manual False"], _calls);
    }

    private static Thread Start(Action work)
    {
        var thread = new Thread(() => work()) { IsBackground = true };
        thread.Start();
        return thread;
    }

    private IEnumerable<Wait> Count(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            _calls.Add($"{i}");
            yield return Wait.NextFrame;
        }
    }
}
