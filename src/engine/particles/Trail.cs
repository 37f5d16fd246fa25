namespace Quellmarch.Engine;

/// <summary>A line that follows its object, newest point first. Every activation begins a new one.</summary>
public sealed class Trail : Line
{
    private readonly List<float> _births = [];

    /// <summary>How long, in game seconds, a point stays.</summary>
    public float Seconds { get; set; } = 0.3f;

    protected override void OnDisabled()
    {
        Points.Clear();
        _births.Clear();
    }

    protected override void OnAfterFrame()
    {
        while (_births.Count > 0 && Time.Now - _births[^1] > Seconds)
        {
            _births.RemoveAt(_births.Count - 1);
            Points.RemoveAt(_births.Count);
        }

        if (Points.Count > 0 && Points[0] == Transform.Position) return;
        Points.Insert(0, Transform.Position);
        _births.Insert(0, Time.Now);
    }
}
