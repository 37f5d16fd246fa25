using Quellmarch;

namespace UIFramework;

/// <summary>
/// A list of any length, drawn with a few clones of the first child of its content. The content reaches only as far
/// as the last of them, and grows as the player scrolls on.
/// </summary>
public sealed partial class ScrollRectEx : Component
{
    private const float FitterRestSeconds = 0.05f;

    /// <summary>Fills the list with its <see cref="MaxCount"/> items before the first frame.</summary>
    public bool isInitStar;

    public int cellPadiding = 5;
    public int cellWidth = 500;
    public int cellHeight = 100;

    /// <summary>The number of cells. Set it before filling, and never above the number of items.</summary>
    public int viewCount = 6;

    [Authored] internal Arrangement _movement;
    [Authored] internal RectTransform _content = null!;
    [Authored] internal ScrollView _scrollRect = null!;

    private readonly List<ScrollRectItem> _itemList = [];
    private int _index = -1;
    private int _maxCount = 10;

    /// <summary>The cells, in the order of their making.</summary>
    public IReadOnlyList<ScrollRectItem> Items => _itemList;

    /// <summary>The number of items. Setting it adds the cells and starts from the first item.</summary>
    public int MaxCount
    {
        get => _maxCount;
        set
        {
            _maxCount = value;
            for (var i = _itemList.Count; i < Math.Min(viewCount, value); i++) AddView();
            DataCount = viewCount;
            Init();
        }
    }

    /// <summary>The number of cells that the content is long enough for.</summary>
    public int DataCount
    {
        get;
        set
        {
            field = value;
            _content.SizeDelta = _content.SizeDelta.WithElement(Axis, value * Stride - cellPadiding);
        }
    }

    private bool IsVertical => _movement == Arrangement.Vertical;

    private int Axis => IsVertical ? 1 : 0;

    private int Stride => (IsVertical ? cellHeight : cellWidth) + cellPadiding;

    /// <summary>Fills the list anew with that many items.</summary>
    public void UpdateContne(int count)
    {
        foreach (var view in _itemList.Skip(1)) view.Owner.Destroy();
        _itemList.Clear();
        MaxCount = count;
    }

    /// <summary>Goes back to the first item.</summary>
    public void Init()
    {
        _index = 0;
        _scrollRect.StopMoving();
        _content.AnchoredPosition = Vector2.Zero;
        _scrollRect.Scrolled -= OnValueChange;
        _scrollRect.Scrolled += OnValueChange;
        AssignViews();
    }

    public void AddMaxCount(int value) => _maxCount += value;

    /// <summary>The local position of an item's cell.</summary>
    public Vector3 GetPosition(int i) => IsVertical ? new Vector3(0, -i * Stride, 0) : new Vector3(i * Stride, 0, 0);

    /// <summary>Lets every cell show its item afresh.</summary>
    public void UpdateItem()
    {
        foreach (var view in _itemList) view.CreateItem();
    }

    /// <summary>Null for an item that no cell shows at present.</summary>
    public ScrollRectItem? GetScrollItemByIndex(int index) => _itemList.Find(view => view.Index == index);

    /// <param name="repeat">Adds no cell beyond <see cref="viewCount"/>.</param>
    public void AddItem(bool repeat)
    {
        if (!repeat || _itemList.Count < viewCount) AddView();
        AssignViews();
        if (repeat || _content.Get<SizeFitter>() is not { } fitter) return;
        fitter.Enabled = false;
        new Schedule(fitter).After(FitterRestSeconds, () => fitter.Enabled = true);
    }

    protected override void OnFirstFrame()
    {
        if (isInitStar) MaxCount = _maxCount;
    }

    private void AddView()
    {
        var template = _content.GetChild(0).Owner;
        var view = _itemList.Count == 0 ? template : template.Clone(_content);
        if (view != template) view.Transform.LocalScale = Vector3.One;
        _itemList.Add(view.Require<ScrollRectItem>());
    }

    private void AssignViews()
    {
        for (var i = Math.Max(_index, 0); i < _itemList.Count; i++)
        {
            var view = _itemList[i];
            if (!view.Exists) continue;
            view.Scroller = this;
            view.Init();
            view.Index = i;
        }
    }
}
