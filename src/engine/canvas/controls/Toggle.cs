namespace Quellmarch.Engine;

/// <summary>A switch that each click flips.</summary>
public class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>The object that is shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.SetActive(value);
            if (value) Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreated() => Mark?.SetActive(IsOn);

    protected override void React(PointerEvent pointer)
    {
        if (pointer.Kind == PointerEventKind.Click) IsOn = Group is not null || !IsOn;
    }
}
