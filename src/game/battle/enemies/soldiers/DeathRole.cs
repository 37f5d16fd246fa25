namespace Quellmarch;

/// <summary>A soldier's ragdoll: a toy that comes apart. It is put at the soldier's pose when he dies.</summary>
public sealed class DeathRole : Component
{
    private const float BlastRadius = 5;
    private const float BlastLift = 2;

    /// <summary>How far off its middle a piece is struck. Without it the toy would land in one piece.</summary>
    private const float Scatter = 0.8f;

    /// <summary>The impulse that throws each piece upward.</summary>
    [Authored] internal float _force = 10;

    /// <summary>The pieces: children, each with a solid collider and a dynamic body.</summary>
    [Authored] internal List<Body> _rigList = [];

    private List<(Vector3 Position, Quaternion Rotation)>? _restPoses;

    /// <summary>Shows the toy in one piece, however it lay when it was hidden.</summary>
    public void Show()
    {
        if (Owner.ActiveSelf) return;
        _restPoses ??= _rigList.ConvertAll(body => (body.Transform.LocalPosition, body.Transform.LocalRotation));
        for (var i = 0; i < _rigList.Count; i++)
        {
            (_rigList[i].Transform.LocalPosition, _rigList[i].Transform.LocalRotation) = _restPoses[i];
        }

        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void AddExplosionForce()
    {
        foreach (var body in _rigList)
        {
            body.AddExplosion(_force, body.Transform.Position + Rng.OnUnitSphere * Scatter, BlastRadius, BlastLift);
        }
    }

    /// <summary>Gives every piece an impulse.</summary>
    public void AddForce(Vector3 force)
    {
        foreach (var body in _rigList) body.AddImpulse(force);
    }
}
