namespace Quellmarch;

/// <summary>The loading of a scene, which happens in one step between two frames.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;
}
