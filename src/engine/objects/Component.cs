namespace Quellmarch.Engine;

/// <summary>A behaviour or a property of a scene object. Made by <see cref="SceneObject.Add{T}()"/>.</summary>
public abstract partial class Component : Entity
{
    [Authored] private bool _enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The transform of an object on a canvas.</summary>
    public RectTransform RectTransform => (RectTransform)Owner.Transform;

    public string Name => Owner.Name;

    /// <summary>A disabled component gets no frame callbacks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner is not null) Refresh();
        }
    }

    /// <summary>True between the enable and the disable callback.</summary>
    public bool IsRunning { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T GetOrAdd<T>() where T : Component, new() => Owner.GetOrAdd<T>();

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Owner.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the steps to their first wait at once. They die when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => World.Current.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} of {Owner?.Name}";

    /// <summary>Once, when the object is first active, with every authored field set.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, for a component whose creation callback has run.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>Once, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }
}
