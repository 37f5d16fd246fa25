namespace Quellmarch.Engine;

/// <summary>A named piece of keyframe animation for the objects at and below a <see cref="ClipPlayer"/>.</summary>
public sealed class Clip(string name, float duration)
{
    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public bool Loops { get; init; }

    /// <summary>The clip that follows on the same track when this one has completed.</summary>
    public string? Next { get; init; }

    /// <summary>Each poses the object at a child path for a time within the clip.</summary>
    public List<(string Path, Action<Transform, float> Pose)> Channels { get; } = [];

    public List<(float Time, string Name)> Events { get; } = [];
}
