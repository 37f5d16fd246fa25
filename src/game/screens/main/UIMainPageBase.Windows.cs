using TessellFramework;

namespace Quellmarch;

public abstract partial class UIMainPageBase
{
    private const float WindowDelaySeconds = 0.5f;

    /// <summary>Has a button send the page's elements away and, half a second later, open a window.</summary>
    /// <param name="beforeOpening">Runs just before the window opens.</param>
    internal void OpenWindowOnClick<T>(MyButton button, string path, object? arg = null, Action? beforeOpening = null)
        where T : UIWindow
    {
        button.Clicked += () =>
        {
            button.Interactable = false;
            UIMainPageItemAnimation.SendAway();
            this.StartTimer(WindowDelaySeconds, 1, OpenWindow, null, true);
        };

        void OpenWindow()
        {
            if (IsDestroyed) return;
            button.Interactable = true;

            // Opening a window closes the current one, and the stage would wait for that one for ever.
            if (CurrentWindow is IStageFlowWindow { HoldsStageFlow: true }) return;
            beforeOpening?.Invoke();
            UIController.Instance.OpenWindow<T>(path, arg);
        }
    }
}
