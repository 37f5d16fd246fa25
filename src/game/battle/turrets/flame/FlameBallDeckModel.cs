using TessellFramework;

namespace Quellmarch;

/// <summary>The flame turret. All its live beams follow one wandering point, which each shot chooses anew.</summary>
public sealed class FlameBallDeckModel : BallDeckModel
{
    /// <summary>The share of the row's speed at which the point wanders up and down.</summary>
    private const float Wander = 0.1f;

    private readonly List<Laser_Deck> _flames = [];
    private readonly Schedule _steering;
    private Vector3 _currentTarget;

    public FlameBallDeckModel() : base(BallType.flame) => _steering = NewSchedule();

    /// <summary>Hangs a beam on the muzzle, and scatters its aim once more.</summary>
    public Laser_Deck CreateLaser(Vector3 endPos)
    {
        _currentTarget = CustomMathfTool.RandomInsideCirclePos(endPos, Aiming.ScatterRadius);
        var flame = ModelCreater.CreateModel<Laser_Deck>(PrefabName.Laser_Deck, Muzzle);
        flame.Init(Ball, ConstantMgr.Config.flameDamageInterval, _currentTarget);

        // The pool may hand back a beam that ended a moment ago.
        if (!_flames.Contains(flame)) _flames.Add(flame);
        if (!_steering.IsBusy) _steering.EachFrame(Steer);
        return flame;
    }

    protected override void Shoot(Vector3 point)
    {
        LookAtTarget(point);
        CreateLaser(point);
        PlayFireAnim();
    }

    private void Steer()
    {
        _flames.RemoveAll(static flame => !flame.Alive);
        if (_flames.Count == 0)
        {
            _steering.Clear();
            return;
        }

        var upOrDown = Rng.Range(0, 2) == 0 ? 1 : -1;
        _currentTarget.Y += upOrDown * Time.Delta * Ball.moveSpeed * Wander;
        LookAtTarget(_currentTarget);
        foreach (var flame in _flames) flame.SetTarget(_currentTarget);
    }
}
