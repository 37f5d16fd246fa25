namespace Quellmarch;

/// <summary>The one screen manager. It sits on the root canvas, which outlives scenes.</summary>
public sealed partial class UIController : Component
{
    /// <summary>The group under the pages that holds the battle's marks.</summary>
    public const string BattleRootName = "UIBattleRoot";

    /// <summary>
    /// The order of the counters on the page, such as the currencies and the kills: below the page and the battle's
    /// marks, so that a mark lies over a counter but never over a control.
    /// </summary>
    public const int CounterOrder = -1;

    private static readonly PerRun<UIController?> Stored = new();

    private SceneObject? _blocker;

    /// <summary>Made at its first use. Null only where the content has no root canvas.</summary>
    public static UIController Instance => (Stored.Value ??= FindOrCreate())!;

    public static RectTransform UIRoot => Instance.RectTransform;

    public string MainPage { get; set; } = UIPrefabPath.UI_MainPage;

    public Canvas UICanvas => Require<Canvas>();

    public Camera UICamera => UICanvas.Camera!;

    /// <summary>The parent of the pages.</summary>
    public RectTransform UIContent { get; private set; } = null!;

    public RectTransform UISceenRoot { get; private set; } = null!;

    public RectTransform GameRoot { get; private set; } = null!;

    /// <summary>
    /// Below the pages: the battle's marks on the screen, such as the flash of a hit on the base and the tap marker,
    /// which stand over the scene and never over a control, a window or the tutorial. Without one, the game root.
    /// </summary>
    public RectTransform BattleRoot { get; private set; } = null!;

    public RectTransform BlockerRoot { get; private set; } = null!;

    public RectTransform FxRoot { get; private set; } = null!;

    public RectTransform TopRoot { get; private set; } = null!;

    public bool IsBlocking => _blocker.Exists && _blocker.ActiveSelf;

    /// <summary>The controller if there is one, without making it.</summary>
    public static UIController? getInstance() => Stored.Value;

    public Vector2 GetSizeDelta() => RectTransform.SizeDelta;

    public T? GeneratePanel<T>(string path, Transform? target = null) where T : Component =>
        AssetLoader.Load<SceneObject>(path) is { } template ? GeneratePanel<T>(template, target) : null;

    public T? GeneratePanel<T>(SceneObject panelObj, Transform? target = null) where T : Component
    {
        var panel = panelObj.Clone(target ?? UIContent).Get<T>();
        if (panel is null) DebugUtil.Error($"Component [{typeof(T).Name}] not find.");
        return panel;
    }

    /// <summary>Stops the pointer everywhere. There is no count: one hide undoes any number of shows.</summary>
    public void ShowBlocker()
    {
        if (Run.Current.HasQuit) return;
        _blocker ??= Resources.Instantiate(UIPrefabPath.UI_Blocker, BlockerRoot);
        _blocker?.SetActive(true);
    }

    /// <param name="isSet">Makes no difference.</param>
    public void ShowBlocker(bool isSet) => ShowBlocker();

    /// <summary>The blocker has no settings, so this changes nothing.</summary>
    public void ShowBlockerSetting(bool isSet = false)
    {
    }

    /// <param name="force">Destroys the blocker as well.</param>
    public void HideBlocker(bool force = false)
    {
        _blocker?.SetActive(false);
        if (!force) return;
        _blocker?.Destroy();
        _blocker = null;
    }

    protected override void OnCreated()
    {
        Stored.Value ??= this;
        Owner.KeepAcrossScenes();
        UIContent = SceneObject.Find(UIName.UIContent)?.Transform as RectTransform
            ?? SceneObject.Create<RectTransform>(UIName.UIContent, Transform);
        UISceenRoot = Child("UISceenRoot");
        GameRoot = Child("UIGameRoot");
        BattleRoot = Transform.Find(BattleRootName) as RectTransform ?? GameRoot;
        BlockerRoot = Child("UIBlockerRoot");
        FxRoot = Child("UIFxRoot");
        TopRoot = Child("UITopRoot");
    }

    private static UIController? FindOrCreate()
    {
        var canvas = SceneObject.Find(UIName.UICanvas) ?? Resources.Instantiate(UIPrefabPath.UI_CANVAS);
        canvas?.Name = UIName.UICanvas;
        return canvas?.GetOrAdd<UIController>();
    }

    private RectTransform Child(string name) => (RectTransform)Transform.Find(name)!;
}
