namespace TessellFramework;

/// <summary>Evenly spaced places on the line from one marker through another.</summary>
[Authored]
public sealed class LineQueue
{
    [Authored] internal Transform _posTrans1 = null!;
    [Authored] internal Transform _posTrans2 = null!;
    [Authored] internal float _spacing;

    private Vector3 _origin;
    private Vector3 _dir;

    /// <summary>Reads the markers' positions.</summary>
    public void Init() =>
        (_origin, _dir) = (_posTrans1.Position, (_posTrans2.Position - _posTrans1.Position).Normalized);

    public Vector3 GetPos(int index) => _origin + _dir * _spacing * index;
}
