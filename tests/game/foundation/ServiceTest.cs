using Foundation;

namespace Quellmarch.Tests;

/// <summary>A run without the game's start-up. The test fails when an error was logged that it did not take.</summary>
public abstract class ServiceTest(Func<Host, Host>? adjust = null) : IDisposable
{
    protected HeadlessRun Game { get; } = new(adjust);

    protected HostServices Services => Game.Run.Host.Services;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(TakeErrors());
    }

    protected List<string> TakeErrors()
    {
        var errors = Game.Logged.FindAll(entry => entry.Level >= LogLevel.Error || LogUtility.IsError(entry));
        Game.Logged.Clear();
        return errors.ConvertAll(entry => entry.ToString());
    }
}
