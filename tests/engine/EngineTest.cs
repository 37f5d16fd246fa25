namespace Quellmarch.Engine.Tests;

/// <summary>Gives each test a run of its own, and fails it when an error was logged that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessRun Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    protected static void Near(Vector2 expected, Vector2 actual, float within = 1e-2f) =>
        Near(expected.WithZ(), actual.WithZ(), within);

    protected List<LogEntry> TakeErrors()
    {
        var errors = Game.Errors.ToList();
        Game.Logged.Clear();
        return errors;
    }
}
