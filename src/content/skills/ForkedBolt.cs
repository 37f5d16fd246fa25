namespace Quellmarch.Content;

/// <summary>Draws a jagged, flickering bolt with side branches along a straight line of two points.</summary>
internal sealed class ForkedBolt : Component
{
    private const int TrunkSteps = 14;
    private const int ForkSteps = 5;
    private const float Jag = 1.3f;
    private const float FlickerSeconds = 0.09f;

    // Not the game's generator: a change of looks must not change a playthrough.
    private static readonly PerRun<Random> Looks = new(() => new Random(Run.Current.Host.Seed));

    [Authored] internal Line _axis = null!;

    /// <summary>The trunk first and then the forks, each drawn as a core on a wider edge.</summary>
    [Authored] internal List<Line> _cores = [], _edges = [];

    private float _untilFlicker;

    protected override void OnEnabled() => _untilFlicker = 0;

    protected override void OnAfterFrame()
    {
        _untilFlicker -= Time.Delta;
        if (_untilFlicker > 0 || _axis.Points is not [var top, var foot]) return;
        _untilFlicker = FlickerSeconds;

        Zigzag(0, top, foot, TrunkSteps);
        for (var fork = 1; fork < _cores.Count; fork++)
        {
            var from = _cores[0].Points[fork * (TrunkSteps - 2) / _cores.Count];
            var outwards = Quaternion.Euler(0, fork * 137 + Looks.Value.Next(70) + top.X * 100, 0) * Vector3.Forward;
            Zigzag(fork, from, from + outwards * 6 + (foot - top) * 0.26f, ForkSteps);
        }
    }

    private static float Jolt() => (Looks.Value.NextSingle() * 2 - 1) * Jag;

    private void Zigzag(int strand, Vector3 from, Vector3 to, int steps)
    {
        var points = _cores[strand].Points;
        points.Clear();
        for (var i = 0; i <= steps; i++)
        {
            var aside = i == 0 || i == steps ? Vector3.Zero : V(Jolt(), 0, Jolt());
            points.Add(Vector3.Lerp(from, to, (float)i / steps) + aside);
        }

        _edges[strand].Points.Clear();
        _edges[strand].Points.AddRange(points);
    }
}
