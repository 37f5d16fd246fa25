namespace Quellmarch;

public sealed partial class UIController
{
    /// <summary>The window that was opened last.</summary>
    public UIPanel? ActiveUIPanel { get; set; }

    /// <inheritdoc cref="OpenWindow{T}(SceneObject, object?, bool, bool, bool)"/>
    public T? OpenWindow<T>(
        string path,
        object? arg = null,
        bool closeCurrentWin = false,
        bool hideCurrentWin = true,
        bool clearFlag = false)
        where T : UIWindow =>
        AssetLoader.Load<SceneObject>(path) is { } template
            ? OpenWindow<T>(template, arg, closeCurrentWin, hideCurrentWin, clearFlag)
            : null;

    /// <summary>
    /// Opens a window in the current page, reusing one that is open or parked. Either of the first two flags closes
    /// the current window; the last destroys all windows and popups before a new one is added.
    /// </summary>
    public T? OpenWindow<T>(
        SceneObject windowObj,
        object? arg = null,
        bool closeCurrentWin = false,
        bool hideCurrentWin = true,
        bool clearFlag = false)
        where T : UIWindow
    {
        if (PageTo("open a window") is not { } page) return null;
        if (closeCurrentWin || hideCurrentWin) page.CloseCurrentWindow();

        var window = (T?)page.GetWindowByType(typeof(T));
        if (window is null)
        {
            window = GeneratePanel<T>(windowObj, page.WindowRoot);
            if (window is null) return null;
            page.AddWindow(window, clearFlag);
        }

        window.Init(arg);
        window.Open();
        ActiveUIPanel = window;
        return window;
    }

    public void CloseWindowByType<T>() where T : UIWindow => PageTo("close a window")?.CloseWindowByType(typeof(T));

    public void CloseCurrentWindow() => BackToLastWindow();

    public void BackToLastWindow() => PageTo("close a window")?.BackToLastWindow();

    public void BackToWindowByType(Type t) => PageTo("close a window")?.BackToWindowByType(t);

    /// <inheritdoc cref="OpenPopup{T}(SceneObject, Action?, Action?, Action?)"/>
    public T? OpenPopup<T>(string path, Action? confirmCB = null, Action? refuseCB = null, Action? cancelCB = null)
        where T : UIPopup =>
        AssetLoader.Load<SceneObject>(path) is { } template
            ? OpenPopup<T>(template, confirmCB, refuseCB, cancelCB)
            : null;

    /// <summary>Opens a new popup above the current window. It replaces an earlier one of its class.</summary>
    public T? OpenPopup<T>(
        SceneObject popupObj, Action? confirmCB = null, Action? refuseCB = null, Action? cancelCB = null)
        where T : UIPopup
    {
        if (PageTo("open a popup") is not { } page) return null;
        if (GeneratePanel<T>(popupObj, page.WindowRoot) is not { } popup) return null;

        popup.SetCallback(confirmCB, refuseCB, cancelCB);
        page.AddWindow(popup);
        popup.Init(null);
        popup.Open();
        return popup;
    }

    private UIPage? PageTo(string deed)
    {
        if (CurrentPage.Exists) return CurrentPage;
        DebugUtil.Error($"No opened page, cannot {deed}.");
        return null;
    }
}
