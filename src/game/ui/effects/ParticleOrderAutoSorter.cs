namespace Quellmarch;

/// <summary>
/// Moves the particles that have a sorting order of their own along with the order of the canvas on this object.
/// Those without one follow it anyway.
/// </summary>
public sealed class ParticleOrderAutoSorter : Component
{
    private readonly Dictionary<ParticleSystem, int> _offsets = [];
    private Canvas? _canvas;
    private int _canvasOrder;

    public void ReGetCompenent()
    {
        _canvas = Get<Canvas>();
        GetAllInChildren<ParticleSystem>(includeInactive: true).ForEach(AddComponent);
        CheckUpdate(force: false);
    }

    public void CheckUpdate(bool force)
    {
        if (!_canvas.Exists || _canvas.SortingOrder is not { } order || (order == _canvasOrder && !force)) return;
        _canvasOrder = order;
        UpdateSortingOrder();
    }

    public void UpdateSortingOrder()
    {
        foreach (var (particle, offset) in _offsets) particle.SortingOrder = _canvasOrder + offset;
    }

    public void AddComponent(ParticleSystem? particle)
    {
        if (particle?.SortingOrder is { } order) _offsets[particle] = order - _canvasOrder;
    }

    public void RemoveConponent(ParticleSystem? particle)
    {
        if (particle is not null) _offsets.Remove(particle);
    }

    protected override void OnCreated() => _canvasOrder = Get<Canvas>()?.SortingOrder ?? 0;

    protected override void OnFirstFrame() => ReGetCompenent();

    protected override void OnFrame() => CheckUpdate(force: false);
}
