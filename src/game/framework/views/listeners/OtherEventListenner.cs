/*
 * Passes on value changes from whichever text field, toggle, scrollbar or slider shares its
 * object. It subscribes once, on creation, and owners then add or remove their handlers in its
 * public fields.
 */
namespace VeskFramework;

/// <summary>Reports the changing value of the control on its object, by that object's name.</summary>
public sealed class OtherEventListenner : Component
{
    private const string FloatEvent = "onFloatValueChange";

    public StrValueChangeAction? inputvalueChangeAction;
    public StrValueChangeAction? inputeditEndAction;
    public BoolValueChangeAction? togglevalueChangeAction;
    public FloatValueChangeAction? scrollbarvalueChangeAction;
    public FloatValueChangeAction? slidervalueChangeAction;

    /// <summary>Told the name of every event, before the event's own handlers run.</summary>
    public Action<string>? onEvent;

    protected override void OnCreated()
    {
        // A control that is absent is skipped. The lambdas read the handler fields when the event
        // fires, so handlers wired after creation are still told.
        Get<TextField>()?.Changed +=
            Relay<string>("onStrValueChange", text => inputvalueChangeAction?.Invoke(Name, text));
        Get<TextField>()?.EditEnded += Relay<string>("onEditEnd", text => inputeditEndAction?.Invoke(Name, text));
        Get<Toggle>()?.Changed += Relay<bool>("onBoolValueChange", isOn => togglevalueChangeAction?.Invoke(Name, isOn));
        Get<Scrollbar>()?.Changed += Relay<float>(FloatEvent, value => scrollbarvalueChangeAction?.Invoke(Name, value));
        Get<Slider>()?.Changed += Relay<float>(FloatEvent, value => slidervalueChangeAction?.Invoke(Name, value));
    }

    protected override void OnQuit()
    {
        // Drops the handlers, so that no owner is kept or told through them afterwards.
        inputvalueChangeAction = inputeditEndAction = null;
        scrollbarvalueChangeAction = slidervalueChangeAction = null;
        togglevalueChangeAction = null;
        onEvent = null;
    }

    /// <summary>
    /// A slider moved to 0.5 first sends onFloatValueChange to onEvent, then its name and 0.5 to
    /// slidervalueChangeAction.
    /// </summary>
    private Action<T> Relay<T>(string eventName, Action<T> report) => value =>
    {
        onEvent?.Invoke(eventName);
        report(value);
    };
}
