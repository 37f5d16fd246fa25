using Foundation;
using Quellmarch.Content;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

/// <summary>The root canvas with a page of counters, without the launcher. Any error fails the test.</summary>
public abstract class CanvasTest : IDisposable
{
    protected CanvasTest()
    {
        GameContent.Register();
        GameLauncher.InitConfig();
        Page = CounterPage.Start();
    }

    protected HeadlessRun Game { get; } = new();

    private protected CounterPage Page { get; }

    protected static UIController Screens => UIController.Instance;

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Errors.Concat(Game.Logged.Where(LogUtility.IsError)));
        GC.SuppressFinalize(this);
    }
}
