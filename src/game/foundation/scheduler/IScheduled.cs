namespace TessellFramework;

/// <summary>A record that the <see cref="UpdateManager"/> ticks until it is no longer enabled.</summary>
internal interface IScheduled
{
    bool Enable { get; }

    void Tick();
}
