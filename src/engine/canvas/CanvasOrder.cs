namespace Quellmarch.Engine;

/// <summary>Flattens canvases into the one order that both drawing and hit testing follow.</summary>
internal sealed class CanvasOrder
{
    private List<Entry> _entries = [];
    private List<Entry> _sorted = [];

    // Each entry's order above its place in the walk, which keeps the walk's order among equal orders.
    private long[] _keys = [];

    /// <summary>Everything on the screen, from the back to the front. Valid until the next call.</summary>
    public List<Entry> OfScreen()
    {
        _entries.Clear();
        foreach (var canvas in Canvas.All)
        {
            if (canvas is { IsInWorld: false, IsRoot: true }) Walk(canvas.Transform, State.Initial);
        }

        return Sorted();
    }

    public List<Entry> Of(Canvas canvas)
    {
        _entries.Clear();
        Walk(canvas.Transform, State.Initial);
        return Sorted();
    }

    private List<Entry> Sorted()
    {
        var count = _entries.Count;
        if (_keys.Length < count) _keys = new long[Math.Max(count, _keys.Length * 2)];
        for (var i = 0; i < count; i++) _keys[i] = ((long)_entries[i].State.Order << 32) | (uint)i;
        Array.Sort(_keys, 0, count);
        _sorted.Clear();
        for (var i = 0; i < count; i++) _sorted.Add(_entries[(int)(uint)_keys[i]]);
        (_entries, _sorted) = (_sorted, _entries);
        return _entries;
    }

    private void Walk(Transform transform, State state)
    {
        var components = transform.Owner.Components;
        for (var i = 1; i < components.Count; i++)
        {
            if (components[i].IsRunning) state = state.Within(components[i]);
        }

        for (var i = 1; i < components.Count; i++)
        {
            if (components[i] is not (ICanvasItem item and Component { IsRunning: true })) continue;
            var order = (item as ParticleSystem)?.SortingOrder ?? state.Order;
            _entries.Add(new Entry(item, state with { Order = order }));
        }

        foreach (var child in transform.ChildList)
        {
            if (child.Owner.IsActive) Walk(child, state);
        }
    }

    public readonly record struct Entry(ICanvasItem Item, State State);

    /// <summary>What an item inherits from the objects above it.</summary>
    /// <param name="Hold">The nearest hold above the item that still keeps its subtree off the screen.</param>
    public readonly record struct State(
        int Order, float Alpha, Rect? Clip, bool HasRayCaster, bool TakesHits, PictureHold? Hold = null)
    {
        public static State Initial => new(0, 1, null, false, true);

        public State Within(Component component) => component switch
        {
            Canvas canvas => this with { Order = canvas.SortingOrder ?? Order, HasRayCaster = CastsRays(canvas) },
            CanvasGroup group => this with { Alpha = Alpha * group.Alpha, TakesHits = TakesHits && group.TakesHits },
            PictureHold { IsHolding: true } hold => this with { Hold = hold },
            RectMask mask => this with { Clip = (Clip ?? Screen.SafeArea).Intersect(mask.RectTransform.ScreenRect) },
            _ => this,
        };

        private static bool CastsRays(Canvas canvas)
        {
            for (var i = 0; i < canvas.Owner.Components.Count; i++)
            {
                if (canvas.Owner.Components[i] is RayCaster { IsRunning: true }) return true;
            }

            return false;
        }
    }
}
