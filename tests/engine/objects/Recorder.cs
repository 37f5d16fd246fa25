/*
 * Gives tests a readable trace of a component's life. On builds an object with one Recorder, the
 * overridden callbacks go through Hear into the list, and Take returns the trace and empties it.
 */
namespace Quellmarch.Engine.Tests;

/// <summary>Writes each callback that it gets into a shared list, as "name.callback".</summary>
internal sealed class Recorder : Component
{
    private static readonly PerRun<List<string>> Heard = new(() => []);

    [Authored] internal Action<Recorder, string>? Then;

    /// <summary>
    /// Then is set before Add, so it already hears the callbacks that adding raises.
    /// </summary>
    public static Recorder On(string name, Transform? parent = null, Action<Recorder, string>? then = null) =>
        new SceneObject(name, parent).Add(new Recorder { Then = then });

    /// <summary>What has been heard since the last call.</summary>
    public static string Take()
    {
        var heard = string.Join(' ', Heard.Value);
        // The text is joined before this, so it stays intact, and the next Take starts from
        // nothing.
        Heard.Value.Clear();
        return heard;
    }

    /// <summary>
    /// Tests call this too, to place marks of their own among the callbacks. The entry is written
    /// before Then runs, so it remains even if Then throws.
    /// </summary>
    public void Hear(string callback)
    {
        Heard.Value.Add($"{Name}.{callback}");
        Then?.Invoke(this, callback);
    }

    protected override void OnCreated() => Hear("created");

    protected override void OnEnabled() => Hear("enabled");

    protected override void OnFirstFrame() => Hear("first");

    protected override void OnPhysicsStep() => Hear("step");

    protected override void OnFrame() => Hear("frame");

    protected override void OnAfterFrame() => Hear("after");

    protected override void OnDisabled() => Hear("disabled");

    protected override void OnDestroyed() => Hear("destroyed");

    protected override void OnPause(bool paused) => Hear(paused ? "paused" : "resumed");

    protected override void OnQuit() => Hear("quit");
}
