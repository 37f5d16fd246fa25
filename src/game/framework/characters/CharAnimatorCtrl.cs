using Quellmarch;

namespace VeskFramework;

/// <summary>Plays a character's numbered states. It knows no clip names and never calls back.</summary>
public sealed class CharAnimatorCtrl : IAnimCtrl
{
    private Animator? _animator;

    /// <param name="entity">Its name chooses the controller.</param>
    public CharAnimatorCtrl(SceneObject entity)
    {
        var controllerPath = $"{Constants.ModelAnimatorPath}{entity.Name}.controller";
        _animator = entity.GetOrAdd<Animator>();
        _animator.Controller = AssetLoader.Load<AnimatorController>(controllerPath);
        entity.Get<ClipPlayer>()?.IsOnRealTime = false;

        // A pooled object may have been stopped by the character that had it before.
        _animator.SetBool(AnimCurveNames.Idle, false);
    }

    public void PlayAnimation(string animName) { }

    public void PlayAnimation(string animName, Action<bool>? callback) { }

    public void PlayAnimation(int animState) => _animator?.SetInteger(AnimCurveNames.IAnimName, animState);

    public void PlayAnimation(int animState, Action<bool>? callback) => PlayAnimation(animState);

    public void StopPlay() => _animator?.SetBool(AnimCurveNames.Idle, true);

    public void Release()
    {
        StopPlay();
        _animator = null;
    }
}
