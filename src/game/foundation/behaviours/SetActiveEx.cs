namespace Quibbet;

/// <summary>Hides its object by moving it far away, so that it stays active.</summary>
public sealed class SetActiveEx : Component
{
    private static readonly Vector3 FarAway = new(10000, 10000, 0);

    private Vector3 _startPos;

    public void SetActive(bool active) => Transform.LocalPosition = active ? _startPos : FarAway;

    protected override void OnCreated() => _startPos = Transform.LocalPosition;
}
