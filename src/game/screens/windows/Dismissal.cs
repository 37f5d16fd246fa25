namespace Quellmarch;

/// <summary>The ways out of a window or popup: its close button, a click beside its panel, and Escape.</summary>
internal sealed class Dismissal : Component
{
    private UIWindow _window = null!;
    private Action _close = null!;

    /// <summary>To be called when the window is created.</summary>
    /// <param name="close">Closes the window. It is not called while the window is closing or parked.</param>
    /// <param name="background">None for a window that stays when a click misses it.</param>
    public static void Attach(UIWindow window, Action close, Button button, Component? background = null)
    {
        var dismissal = window.Owner.Add(new Dismissal { _window = window, _close = close });
        button.Clicked += dismissal.Dismiss;
        if (background is not null) EventTriggerListener.Get(background.Owner).SetClick(dismissal.Dismiss);
    }

    /// <summary>
    /// An Escape that closes the window is taken, so that it does not count toward quitting the game.
    /// </summary>
    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) || !IsOpen) return;
        _close();
        if (!IsOpen) Input.Take(Key.Escape);
    }

    private bool IsOpen => _window is { IsActive: true, IsClosing: false };

    private void Dismiss()
    {
        if (IsOpen) _close();
    }
}
