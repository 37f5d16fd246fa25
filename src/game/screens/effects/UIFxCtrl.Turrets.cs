namespace Quellmarch;

// The cinematics of unlocked turrets, one after another.
public sealed partial class UIFxCtrl
{
    /// <summary>Its head is the one that plays.</summary>
    private readonly Queue<UnlockBallAnimData> _unlockBallAnims = new();

    /// <param name="args">Those of <see cref="BallUnLockModel.Init"/>.</param>
    public void PlayUnlockBallAnim(string key, object?[] args)
    {
        _unlockBallAnims.Enqueue(new UnlockBallAnimData(key, args));
        if (_unlockBallAnims.Count == 1) PlayUnlockBall(key, args);
    }

    private void PlayUnlockBall(string key, object?[] args)
    {
        if (Start(CreateUIFx(key)?.Get<BallUnLockModel>(), args) is { } effect) effect.SetOnComplete(PlayNextUnlock);
        else PlayNextUnlock();
    }

    private void PlayNextUnlock()
    {
        _unlockBallAnims.Dequeue();
        if (_unlockBallAnims.TryPeek(out var next)) PlayUnlockBall(next.key, next.obj);
    }
}
