namespace Quellmarch;

// The flight to a turret and back, during which the game's time stands still.
public sealed partial class CameraFunc
{
    /// <summary>Real seconds.</summary>
    [Authored] internal float _moveToDeckTime = 0.5f, _moveBackFromDeckTime = 0.5f;

    private TransData _originalData;

    public void MoveToDeck(TransData deck)
    {
        _originalData = new TransData(_gameCam);
        Time.Scale = 0;

        // An intro that is still playing would hold the camera where it is.
        StopAnim();
        FlyTo(deck, _moveToDeckTime)
            .OnComplete(() => Events.Raise(EnumEventType.Event_Camera_MoveToDeckEnd));
    }

    public void MoveBackFromDeck() => FlyTo(_originalData, _moveBackFromDeckTime).OnComplete(() =>
    {
        Time.Scale = 1;
        _director.IsPaused = false;
        Events.Raise(EnumEventType.Event_Camera_MoveBackFromDeckEnd);
    });

    private void OnMoveToDeck(Transform? deck)
    {
        if (deck.Exists) MoveToDeck(new TransData(deck));
    }

    /// <summary>Answers the tween that completes last.</summary>
    private Tween FlyTo(TransData pose, float seconds)
    {
        _gameCam.TweenPosition(pose.position, seconds).WithEase(Ease.Linear).OnRealTime();
        return _gameCam.TweenLocalRotation(pose.eulerAngle, seconds).WithEase(Ease.Linear).OnRealTime();
    }
}
