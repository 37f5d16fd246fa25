namespace Quellmarch;

/// <summary>Spreads its children evenly along +z, up to the first thing in the way, where a flame ends.</summary>
public sealed class FlameJet : Component
{
    /// <summary>Its length where it meets nothing sooner.</summary>
    [Authored] internal float _reach = 30;

    protected override void OnAfterFrame()
    {
        var isStopped = Physics.Raycast(new Ray(Transform.Position, Transform.Forward), out var hit);
        var length = isStopped ? MathF.Min(Vector3.Distance(Transform.Position, hit.Point), _reach) : _reach;
        for (var i = 1; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).LocalPosition = new Vector3(0, 0, length * i / (Transform.ChildCount - 1));
        }
    }
}
