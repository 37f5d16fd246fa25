namespace Quellmarch;

/// <summary>Lifts a control above the tutorial's shade until the player has used it.</summary>
internal sealed class GuideHighlight
{
    public const int Order = 15;

    private UIDepth? _depth;

    /// <summary>Lifts an element, and has the tutorial page point at its button.</summary>
    public void Raise(Component element, GuideType step, Transform button)
    {
        Lift(element);
        Events.Raise(EnumEventType.Event_Guide_MainPageClickGuide, step, button);
    }

    public void Lift(Component element)
    {
        _depth = element.GetOrAdd<UIDepth>();
        _depth.SortingOrder = Order;
    }

    public void Lower()
    {
        _depth?.RemoveAll();
        _depth?.Destroy();
        _depth = null;
    }
}
