namespace Quellmarch.Harness;

/// <summary>
/// A player who does one thing about twice a second: that of the first habit which finds something to do. It may look
/// at anything in the game, but touches it only through the pointer.
/// </summary>
internal sealed class Bot(HeadlessGame game, IReadOnlyList<IHabit> habits)
{
    private const double TurnSeconds = 0.5;

    /// <summary>The current page, if it is of that type and no window is open on it.</summary>
    public static T? OpenPage<T>() where T : class =>
        UIController.Instance.CurrentPage is { CurrentWindow: null } page ? page as T : null;

    /// <summary>The current window, if it is of that type.</summary>
    public static T? OpenWindow<T>() where T : class => UIController.Instance.CurrentPage?.CurrentWindow as T;

    /// <summary>A tab of the page, unless its list is showing.</summary>
    public static UIMainPageDownBtn? ClosedTab(UIMainPageBase page, CurrentBtnType type) =>
        page.GetAllInChildren<UIMainPageDownBtn>().Find(tab => tab._btnType == type && !tab._panelGo.ActiveSelf);

    public void TakeTurn()
    {
        var end = game.Clock.Seconds + TurnSeconds;
        foreach (var habit in habits)
        {
            if (habit.Act(this)) break;
        }

        game.StepSeconds(end - game.Clock.Seconds);
    }

    /// <summary>
    /// Takes turns until the condition holds, and throws when it does not within the real time given.
    /// </summary>
    public void PlayUntil(Func<bool> condition, double withinSeconds = 600)
    {
        var deadline = game.Clock.Seconds + withinSeconds;
        while (!condition())
        {
            if (game.Clock.Seconds > deadline) throw new TimeoutException($"Still playing at {StallWatch.Screens}.");
            TakeTurn();
        }
    }

    /// <summary>Clicks the middle of an element. False when it is hidden, off the screen or covered.</summary>
    public bool Click(Component? element)
    {
        if (element is not { Owner.IsActive: true }) return false;
        var point = element.RectTransform.ScreenRect.Center;
        return PointerEvents.HitAt(point)?.Transform.IsUnder(element.Transform) == true && Tap(point);
    }

    /// <summary>
    /// Turns the wheel over the middle of a list. False when it is hidden, off the screen or covered.
    /// </summary>
    public bool TurnWheel(Component list, float notches)
    {
        var point = list.RectTransform.ScreenRect.Center;
        if (PointerEvents.HitAt(point)?.Transform.IsUnder(list.Transform) != true) return false;
        game.TurnWheel(point, notches);
        return true;
    }

    /// <summary>Taps a point of the scene. False when it is out of the picture or the interface covers it.</summary>
    public bool TapScene(Vector3 place)
    {
        var point = Camera.Main!.WorldToScreen(place);
        return point.Z > 0 && PointerEvents.HitAt(point.XY) is null && Tap(point.XY);
    }

    /// <summary>Taps a screen point, whatever lies there. False when it is off the screen.</summary>
    public bool Tap(Vector2 point)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point)) return false;
        game.Tap(point);
        return true;
    }
}
