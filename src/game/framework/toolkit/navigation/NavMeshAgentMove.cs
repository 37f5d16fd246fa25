namespace TessellFramework;

/// <summary>Sends an agent to targets, and leaves the turning of its object to the owner.</summary>
[Authored]
public sealed class NavMeshAgentMove
{
    /// <summary>Kept for the owner: the agent has a speed of its own.</summary>
    [Authored] internal float _moveSpeed = 10;

    private NavAgent _agent = null!;

    public void Init(NavAgent agent)
    {
        _agent = agent;
        (agent.AngularSpeed, agent.TurnsObject) = (0, false);
    }

    public void SetTarget(Vector3 target) => _agent.SetDestination(target);

    public bool Arrive() => _agent.RemainingDistance <= _agent.StoppingDistance;
}
