namespace Quellmarch.Desktop.Tests;

public class SystemClockTests
{
    /// <summary>Awake, the clock that counts the machine's sleep runs with the program's own.</summary>
    [Fact]
    public void BothClocksRunTogetherWhileTheMachineIsAwake()
    {
        var clock = new SystemClock();
        var (before, beforeWithSleep) = (clock.Seconds, clock.SecondsWithSleep);
        System.Threading.Thread.Sleep(200);
        var (ran, ranWithSleep) = (clock.Seconds - before, clock.SecondsWithSleep - beforeWithSleep);

        Assert.InRange(ran, 0.15, 5);
        Assert.InRange(ranWithSleep - ran, -0.05, 0.05);
    }
}
