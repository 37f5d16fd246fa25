using TessellFramework;

namespace Quellmarch;

/// <summary>A point that goes from one random place of a level circle to the next.</summary>
public sealed class WanderingPoint
{
    /// <summary>How fast the aim of the laser and the gatling sweeps, in units a second.</summary>
    public const float AimSpeed = 5;

    private readonly Vector3 _center;
    private readonly float _radius = Aiming.ScatterRadius;
    private Vector3 _legEnd;
    private Vector3 _moveDir;

    /// <summary>Starts anywhere within the player's aim scatter of the centre, and stays about there.</summary>
    public WanderingPoint(Vector3 center)
    {
        _center = center;
        Position = CustomMathfTool.RandomInsideCirclePos(center, _radius);
        BeginLeg();
    }

    public Vector3 Position { get; private set; }

    public bool IsAtLegEnd => Vector3.Dot(_legEnd - Position, _moveDir) <= 0;

    /// <summary>Moves for one frame, and answers the new position.</summary>
    public Vector3 Move(float speed)
    {
        if (IsAtLegEnd) BeginLeg();
        return Position += _moveDir * speed * Time.Delta;
    }

    private void BeginLeg()
    {
        _legEnd = CustomMathfTool.RandomInsideCirclePos(_center, _radius);
        _moveDir = (_legEnd - Position).Normalized;
    }
}
