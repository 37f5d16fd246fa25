namespace Quellmarch;

/// <summary>A full-screen panel with a stack of windows and popups of its own, one at most of each class.</summary>
public abstract class UIPage : UIPanel
{
    private readonly List<UIWindow> _windows = [];

    public event Action? OnWindowChanged;

    /// <summary>Told the number of windows, parked ones included, whenever it changes.</summary>
    public Action<int>? OnWindowCount { get; set; }

    public Transform WindowRoot { get; private set; } = null!;

    /// <summary>The topmost window that is open and not a popup.</summary>
    public UIWindow? CurrentWindow => _windows.FindLast(IsOpenWindow);

    public void Init(object? args = null)
    {
        WindowRoot = Transform.Find("WindowContent") ?? Transform;
        InitPage(args);
    }

    public override void Open()
    {
        base.Open();
        Owner.SetActive(true);
    }

    public override void Hide() => PlayHide(deactivate: true);

    public virtual void ClosePage() => UIController.Instance.BackToLastPage();

    public UIWindow? GetWindowByType(Type t) => _windows.Find(window => window.GetType() == t);

    /// <summary>An earlier window of the same class is destroyed without animations or events.</summary>
    public void AddWindow(UIWindow window, bool clearFlag = false)
    {
        if (GetWindowByType(window.GetType()) is { } earlier)
        {
            _windows.Remove(earlier);
            earlier.Owner.Destroy();
        }

        if (clearFlag) ClearAllWindows();
        window.AfterDestroy += () =>
        {
            _windows.Remove(window);
            ReportChange();
        };
        _windows.Add(window);
        ReportChange();
    }

    /// <summary>Destroys every window without animations or events.</summary>
    public void ClearAllWindows()
    {
        foreach (var window in _windows) window.Owner.Destroy();
        _windows.Clear();
    }

    public void CloseWindowByType(Type t)
    {
        var window = GetWindowByType(t);
        if (window is null) Log.Warning("Cannot close nonexist window.");
        else if (window.IsActive) window.PlayCloseAniAndDestory(isImmediately: false);
    }

    public void CloseAllWindows()
    {
        if (_windows.Count == 0)
        {
            Log.Warning("No window to be closed.");
            return;
        }

        foreach (var window in _windows.ToArray())
        {
            if (window.IsActive) window.PlayCloseAniAndDestory();
            else window.ImmediateDestroy();
        }

        _windows.Clear();
        OnWindowCount?.Invoke(0);
    }

    public void CloseCurrentWindow() => CurrentWindow?.PlayCloseAniAndDestory(isImmediately: false);

    /// <summary>Hides the window added last, be it a popup or parked.</summary>
    public void HideCurrentWindow() => _windows.LastOrDefault()?.Hide();

    public void ShowCurrentWindow() => _windows.LastOrDefault()?.Show();

    public void BackToLastWindow()
    {
        var closed = CurrentWindow;
        CloseCurrentWindow();
        _windows.FindLast(window => window != closed && IsOpenWindow(window))?.Show();
    }

    /// <summary>Destroys the windows between one and the last, then goes back from the current window.</summary>
    public void BackToWindowByType(Type t)
    {
        if (!t.IsSubclassOf(typeof(UIWindow)))
        {
            DebugUtil.Error("Error, input paramater is not an UIWindow.");
        }
        else if (GetWindowByType(t) is not { } target)
        {
            Log.Warning($"No such window: {t.FullName}");
        }
        else if (target == CurrentWindow)
        {
            Log.Warning("Cannot back to current window.");
        }
        else
        {
            foreach (var between in _windows.Skip(_windows.IndexOf(target) + 1).SkipLast(1).ToList())
            {
                _windows.Remove(between);
                between.CloseWithoutAnimation();
            }

            BackToLastWindow();
        }
    }

    /// <summary>Once, after the creation callback and before the first opening.</summary>
    protected abstract void InitPage(object? args);

    private static bool IsOpenWindow(UIWindow window) => window.IsActive && window is not UIPopup;

    private void ReportChange()
    {
        OnWindowChanged?.Invoke();
        OnWindowCount?.Invoke(_windows.Count);
    }
}
