namespace Quellmarch;

/// <summary>A soldier's head: a shell that enters it kills, whatever the health.</summary>
public sealed class RoleHead : Component
{
    /// <summary>How far above the head the head-shot effect appears.</summary>
    [Authored] internal float _fxOffset = 4;

    private Role? _owner;
    private Action? _callback;

    public void Init(Role owner, Action callback) => (_owner, _callback) = (owner, callback);

    protected override void OnTriggerEnter(Collider other)
    {
        if (_owner is not { Alive: true } || other.Owner.Layer != LayerNumbers.Bullet) return;
        _callback?.Invoke();

        var above = Transform.Position + Vector3.Up * _fxOffset;
        var effect = ModelCreater.CreateModelAt<RigboneFxModel>(FxPrefabPath.fx_shotHead, above);
        if (Camera.Main is { } camera) effect.Transform.Forward = camera.Transform.Forward;
        effect.Init(null, () => TemplatePool.Return(effect));
    }
}
