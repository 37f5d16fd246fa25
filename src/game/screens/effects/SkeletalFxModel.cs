namespace Quellmarch;

/// <summary>Plays one clip of the <see cref="ClipPlayer"/> on its object, and reports one event and the end.</summary>
public abstract class SkeletalFxModel : Component
{
    [Authored] internal string _defaultAnimName = "";
    [Authored] internal string _eventName = "";

    private Action? _eventCallback;
    private Action? _endCallback;

    /// <summary>Starts the clip. Each callback runs once at most.</summary>
    public void Init(Action? eventCallback, Action? endCallback)
    {
        (_eventCallback, _endCallback) = (eventCallback, endCallback);
        Require<ClipPlayer>().Play(_defaultAnimName);
    }

    protected override void OnCreated()
    {
        var player = Require<ClipPlayer>();
        player.Signalled += HandleAttackAnimationEvent;
        player.Completed += _ => RunOnce(ref _endCallback);
    }

    private static void RunOnce(ref Action? callback)
    {
        (var due, callback) = (callback, null);
        Log.Guard(due);
    }

    private void HandleAttackAnimationEvent(string name)
    {
        if (name == _eventName) RunOnce(ref _eventCallback);
    }
}
