namespace Quellmarch;

/// <summary>Plays a character's clips by name. It knows no numbered states and never calls back.</summary>
public sealed class CharAnimCtrl(SceneObject? entity) : IAnimCtrl
{
    private ClipPlayer? _animation = entity.Exists ? entity.Get<ClipPlayer>() : null;

    public void PlayAnimation(string animName) => _animation?.Play(animName);

    public void PlayAnimation(string animName, Action<bool>? callback) => PlayAnimation(animName);

    public void PlayAnimation(int animState) { }

    public void PlayAnimation(int animState, Action<bool>? callback) { }

    public void StopPlay() => _animation?.Stop();

    public void Release()
    {
        StopPlay();
        _animation = null;
    }
}
