namespace Quellmarch;

/// <summary>Lifts an element out of its screen by giving it a canvas with an order of its own.</summary>
public sealed class UIDepth : Component
{
    [Authored] internal UIDepthType _depth;
    [Authored] internal int? _sortingOrder;
    [Authored] internal bool _needRaycaster = true;

    private Canvas? _canvas;
    private RayCaster? _rayCaster;

    public UIDepthType Depth
    {
        get => _depth;
        set
        {
            _depth = value;
            SetOrder();
        }
    }

    /// <summary>
    /// Where set, it wins over <see cref="Depth"/>; it may lie below the page, as the counters' does.
    /// </summary>
    public int? SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            SetOrder();
        }
    }

    /// <summary>Whether the element still takes hits.</summary>
    public bool NeedRaycaster
    {
        get => _needRaycaster;
        set
        {
            _needRaycaster = value;
            if (value) _rayCaster ??= GetOrAdd<RayCaster>();
            else RemoveRayCaster();
        }
    }

    public void SetOrder()
    {
        _canvas ??= GetOrAdd<Canvas>();
        _canvas.SortingOrder = _sortingOrder ?? (int)_depth;
    }

    /// <summary>Lets the element fall back into the order of the canvas around it.</summary>
    public void RemoveAll()
    {
        RemoveRayCaster();
        _canvas?.Destroy();
        _canvas = null;
    }

    protected override void OnCreated()
    {
        SetOrder();
        NeedRaycaster = _needRaycaster;
    }

    private void RemoveRayCaster()
    {
        _rayCaster?.Destroy();
        _rayCaster = null;
    }
}
