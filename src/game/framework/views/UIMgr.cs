/*
 * Holds the views under their type names and opens, closes, updates and hides them. Direct calls
 * and the two bus commands end in the same lookup, where an unknown name is ignored. Views stay
 * registered after closing, so they can be opened again. Two further lists hold the views that
 * wait for a click elsewhere and those hidden for a later return.
 */
using Quellmarch;

namespace VeskFramework;

/// <summary>The framework's views. Whoever starts the core hands one to <see cref="GameManager"/>.</summary>
public sealed partial class UIMgr : IViewManager, IEventHandler
{
    public const string OpenCommand = "OpenUIWithReturn";
    public const string CloseCommand = "CloseUI";

    /// <summary>
    /// Keeps the order in which views were added, which is the order in which they are hidden or
    /// closed by level.
    /// </summary>
    private readonly OrderedDictionary<string, UIBase> _uiList = [];
    private readonly List<UIBase> _outTouchList = [];
    private readonly List<UIBase> _recordList = [];
    private readonly MessageMap _messages = new(EventType.UIMsg);
    private readonly UISorterMgr _uiSorterMgr = new(minIndex: 1, maxIndex: 8000);

    public UIMgr()
    {
        GameEventMgr.GetInstance().RegisterHandler(this, EventType.UIMsg);
        _messages.Add(OpenCommand, data => OpenUIWithReturn(ViewNamedIn(data)));
        _messages.Add(CloseCommand, data => Close(ViewNamedIn(data)));
        _hudTopBoardRoot = CreateHUDTopBoardRoot();
        _hudTopBoradCache = CreateHUDCache();
        // AddView only stores a view; it is shown once Open is called for its name.
        AddView(nameof(UILogin), new UILogin(UILogin.PanelId, UILevel.Level1));
        AddView(nameof(UILoading), new UILoading(UILoading.PanelId, UILevel.Common));
    }

    public bool Open(string? uiType)
    {
        var view = Find(uiType);
        view?.Open();
        // False for an unknown name, and also for a view that got no panel or whose panel is
        // inactive after opening.
        return view is { IsShow: true };
    }

    /// <summary>
    /// A null name fails before the check, and any result but True keeps the view from opening.
    /// </summary>
    public bool OpenUIWithReturn(string? uiType) =>
        uiType is not null && CommonHelper.CheckFuncOpen(uiType, isTips: true) == CheckFuncResult.True && Open(uiType);

    public void Close(string? uiType) => Find(uiType)?.Close();

    public void Destroy(string? uiType) => Find(uiType)?.Destroy();

    public void UpdateUI(string? uiType, EventData? eventData) => Find(uiType)?.UpdateUI(eventData);

    public UIBase? GetViewByType(string uiType)
    {
        var view = Find(uiType);
        if (view is null) Log.Warning($"UIMgr中不包含类型为{uiType}的UI");
        return view;
    }

    public void AddView(string uiType, UIBase ui)
    {
        // The first view under a name stays; a later one is dropped with a warning.
        if (!_uiList.TryAdd(uiType, ui)) Log.Warning($"添加类型为{uiType}的UI到UIMgr中失败！");
    }

    /// <summary>
    /// Only the lookup forgets the view. Its panel is not closed by this.
    /// </summary>
    public void RemoveViewByType(string uiType) => _uiList.Remove(uiType);

    public bool HandleMessage(GameEvent evt) => _messages.Handle(evt);

    public bool IsHasHandler(GameEvent evt) => _messages.Handles(evt);

    public UISorterMgr GetUISorterMgr() => _uiSorterMgr;

    public void SetOutTouchDisappear(UIBase ui)
    {
        if (!_outTouchList.Contains(ui)) _outTouchList.Add(ui);
    }

    /// <summary>A control of that view was clicked: closes the first other view that waits for such a click.</summary>
    public void NotifyDisappear(string panelName)
    {
        // With A and B waiting, a click in A closes B, while a click in C closes A and leaves B
        // for the next click. A dismissed view leaves the list, so it must ask again to be closed
        // this way.
        if (_outTouchList.Find(view => view.Name != panelName) is not { } dismissed) return;
        dismissed.Close();
        _outTouchList.Remove(dismissed);
    }

    /// <summary>Hides every shown view but the excepted ones, until <see cref="PopAndShowAllUI"/>.</summary>
    /// <param name="uiType">Not looked at.</param>
    public void StashAndHideAllUI(string? uiType, IEnumerable<string>? extUITypes = null)
    {
        _recordList.Clear();
        // Works on a copy, because Show runs the view's OnShow, which could add or remove views
        // during the loop.
        foreach (var (type, view) in _uiList.ToArray())
        {
            // Views that were already hidden are not recorded, so PopAndShowAllUI does not bring
            // them up.
            if (!view.IsShow || CommonHelper.IsArrayContainString(type, extUITypes)) continue;
            _recordList.Add(view);
            view.Show(false);
        }
    }

    public void PopAndShowAllUI()
    {
        foreach (var view in _recordList.ToArray()) view.Show(true);
        _recordList.Clear();
    }

    public void CloseUIByLevel(UILevel level)
    {
        // The matches are copied first, since closing a view may change the list being read.
        foreach (var view in _uiList.Values.Where(view => view.UILevel == level).ToArray()) view.Close();
    }

    public void ShowUIBlur(UIBase ui)
    {
        if (ui.Panel.Exists) CommonUtil.ShowUIBlur(ui.Panel, ui.Name);
    }

    /// <summary>
    /// The name is the first parameter. A missing or empty list throws, while a first item that is
    /// not a string gives null, which the callers treat as no view.
    /// </summary>
    private static string? ViewNamedIn(EventData data) => data.ParaList is [var first, ..]
        ? first as string
        : throw new ArgumentException($"The message {data.Cmd} names no view.");

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key.
    /// </summary>
    private UIBase? Find(string? uiType) =>
        uiType is not null && _uiList.TryGetValue(uiType, out var view) ? view : null;
}
