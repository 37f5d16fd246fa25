namespace Quellmarch;

/// <summary>Reports what the pendulum's ball touches. Its object carries a trigger and a kinematic body.</summary>
public sealed class PendulumBobBall : Component
{
    private Action<Collider>? _triggerEnterCallback;

    public void Init(Action<Collider> callback) => _triggerEnterCallback = callback;

    protected override void OnTriggerEnter(Collider other) => _triggerEnterCallback?.Invoke(other);
}
