namespace Quellmarch;

/// <summary>Plays a character's animations, chosen by name or by a state of <see cref="AnimCurveEnum"/>.</summary>
public interface IAnimBehavior
{
    void PlayAnimation(string animName);

    void PlayAnimation(string animName, Action<bool>? callback);

    void PlayAnimation(int animState);

    void PlayAnimation(int animState, Action<bool>? callback);

    void StopPlay();
}
