using Quellmarch;

namespace VeskFramework;

/// <summary>A view of the framework: one panel, sorted among the others, whose controls report to it by name.</summary>
public partial class UIBase : IEventHandler, IUGUIEventHandler
{
    private readonly List<UIBase> _subUIList = [];
    private MessageMap? _messages;

    /// <summary>A view that makes its panel from the template at <see cref="TemplatePathOf"/>.</summary>
    public UIBase(int resId, UILevel uiLevel, UIDepthLayer depth = UIDepthLayer.Normal) =>
        (ResId, UILevel, uiDepthLayer) = (resId, uiLevel, depth);

    /// <summary>A view that is given its panel, by <see cref="CreateWithGO"/>.</summary>
    public UIBase(UIDepthLayer depth = UIDepthLayer.Normal) => (uiDepthLayer, uiCreateType) = (depth, UICreateType.Go);

    public SceneObject? Panel { get; set; }

    public int ResId { get; set; }

    /// <summary>The panel's name, unless the view was given one before it first opened.</summary>
    public string Name { get; set; } = "";

    public UILevel UILevel { get; set; }

    public UIDepthLayer uiDepthLayer { get; set; }

    /// <summary>Whether the view gets a canvas and an order of its own.</summary>
    public bool sortEnable { get; set; } = true;

    public int Layer
    {
        get => Panel?.Layer ?? 0;
        set => Panel?.Layer = value;
    }

    public bool IsShow => Panel.Exists && Panel.ActiveSelf;

    protected UICreateType uiCreateType { get; private set; }

    /// <summary>What <see cref="UpdateUI"/> was last given.</summary>
    protected EventData? eventData { get; private set; }

    protected SorterTag? sorterTag { get; private set; }

    protected Canvas? uiCanvas { get; private set; }

    private static UISorterMgr? Sorter => CommonHelper.GetUIMgr()?.GetUISorterMgr();

    private bool IsOpen => _messages is not null;

    public static string TemplatePathOf(int resId) => $"{Constants.UIExportPrefabReltaPath}{resId}";

    public virtual void Open() => Create();

    public virtual void Close() => Destroy();

    /// <summary>A view that gets no panel logs that and stays closed.</summary>
    public virtual void Create()
    {
        if (uiCreateType == UICreateType.Res) MakePanel();
        if (!Panel.Exists)
        {
            Log.Error($"{GetType().Name} has no panel to open (resource {ResId}).");
            return;
        }

        _messages = new MessageMap(EventType.UIMsg);
        GameEventMgr.GetInstance().RegisterHandler(this, EventType.UIMsg);
        Panel.SetActive(true);
        if (sortEnable) JoinSorting(Panel);
        AttachListener(Panel);
        OnCreate();
        OnShow(IsShow);
    }

    /// <summary>Does nothing to a view that is not open. A panel that the view was given is only hidden.</summary>
    public virtual void Destroy()
    {
        if (!IsOpen) return;
        Detach();
        if (UILevel == UILevel.Level1) CommonUtil.DestroyUIBlur();
        if (uiCreateType == UICreateType.Res) DropPanel();
        else if (Panel.Exists) Show(false);
        OnDestroy();
    }

    public virtual void OnCreate() { }

    public virtual void OnShow(bool isShow) { }

    public virtual void OnDestroy() { }

    public virtual void UpdateUI(EventData? eventData) => this.eventData = eventData ?? this.eventData;

    public void Show(bool isActive)
    {
        Panel?.SetActive(isActive);
        OnShow(isActive);
    }

    public void CreateWithGO(SceneObject panel, UILevel uiLevel) =>
        (uiCreateType, Panel, UILevel, ResId, Name) = (UICreateType.Go, panel, uiLevel, 0, panel.Name);

    /// <summary>Gives a sub-view a child of the panel. The caller opens it; it closes with this view.</summary>
    public void AttachSubPanel(string? subPanelPath, UIBase? subUI, UILevel uiLevel)
    {
        if (subUI is null || string.IsNullOrEmpty(subPanelPath)) return;
        if (CommonUtil.FindChildByPath(Panel, subPanelPath) is not { } child) return;
        subUI.CreateWithGO(child, uiLevel);
        _subUIList.Add(subUI);
    }

    public void RegisterSubPanel(UIBase subUI)
    {
        subUI.uiDepthLayer = uiDepthLayer;
        _subUIList.Add(subUI);
    }

    public void DetchSubPanel(UIBase subUI) => _subUIList.Remove(subUI);

    public void BringTop() => Sorter?.MovePanelToTop(this);

    public void ShowUIBlur() => CommonHelper.GetUIMgr()?.ShowUIBlur(this);

    /// <summary>Makes this view close when a control of another is clicked.</summary>
    public void SetOutTouchDisappear() => CommonHelper.GetUIMgr()?.SetOutTouchDisappear(this);

    /// <summary>Until the view closes, handles the command made of its <see cref="Name"/> and then this name.</summary>
    public void RegisterEvent(string evt, MsgHandler? msgHandler) => _messages?.Add(evt, msgHandler, prefix: Name);

    public void UnRegisterEvent(string evt) => _messages?.Remove(Name + evt);

    public virtual bool HandleMessage(GameEvent evt) => _messages?.Handle(evt) ?? false;

    public virtual bool IsHasHandler(GameEvent evt) => _messages?.Handles(evt) ?? false;

    private void MakePanel()
    {
        if (IsOpen) Detach();
        DropPanel();
        var template = AssetLoader.Load<SceneObject>(TemplatePathOf(ResId));
        Panel = CommonHelper.InstantiateGoByPrefab(template, GUIHelper.GetUIRootObj());
        if (Name == "" && Panel.Exists) Name = Panel.Name;
    }

    private void DropPanel()
    {
        Panel?.Destroy();
        Panel = null;
    }

    private void JoinSorting(SceneObject panel)
    {
        sorterTag = panel.GetOrAdd<SorterTag>();
        uiCanvas = panel.GetOrAdd<Canvas>();
        uiCanvas.SortingOrder ??= 0;
        panel.GetOrAdd<RayCaster>();
        panel.GetOrAdd<ParticleOrderAutoSorter>();
        Sorter?.AddPanel(this);
    }

    /// <summary>Leaves the sorter, the bus and the controls, and closes the sub-views.</summary>
    private void Detach()
    {
        _messages = null;
        if (sortEnable) Sorter?.RemovePanel(this);
        foreach (var subUI in _subUIList.ToArray())
        {
            subUI.Destroy();
            subUI.Panel = null;
        }

        _subUIList.Clear();
        GameEventMgr.GetInstance().UnRegisterHandler(this);
        UnAttachListener(Panel);
    }
}
