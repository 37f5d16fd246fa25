namespace Quellmarch.Engine;

/// <summary>A named node of the scene that carries a transform and any number of components.</summary>
public sealed partial class SceneObject : Entity
{
    private bool _activeSelf = true;

    /// <summary>Makes an object at its parent's origin and on its parent's layer, or at the scene's root.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    internal SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        Layer = parent?.Owner.Layer ?? 0;
        Attach(transform);
        IsDormant = parent is null && World.Current.IsBuilding;
        transform.Link(parent);
        IsActive = ShouldBeActive;
        transform.Refresh();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer's number: see <see cref="LayerNames"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch, whatever those of its ancestors.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False for a template's prototype and its parts, and while a builder is still at work.</summary>
    public bool IsInScene => !Transform.Root.Owner.IsDormant;

    /// <summary>For a root: the scene with which it is unloaded.</summary>
    internal string Scene { get; set; } = Scenes.Current;

    /// <summary>A root that is still being built, or a template's prototype: switched on, yet not active.</summary>
    internal bool IsDormant { get; set; }

    internal bool OutlivesScenes { get; private set; }

    private bool ShouldBeActive => _activeSelf && (Transform.Parent?.Owner.IsActive ?? !IsDormant);

    /// <summary>Makes an object with a special kind of transform, such as a rectangle of the canvas.</summary>
    public static TTransform Create<TTransform>(string name, Transform? parent = null)
        where TTransform : Transform, new() => (TTransform)new SceneObject(name, parent, new TTransform()).Transform;

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets this object's root, and so its whole tree, outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.Owner.OutlivesScenes = true;

    /// <summary>Copies the whole subtree. The copy keeps this object's local pose under its new parent.</summary>
    public SceneObject Clone(Transform? parent = null) => Cloner.Clone(this, parent);

    public override void DestroyNow()
    {
        if (IsDestroyed) return;
        var doomed = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in doomed) component.Owner.IsDoomed = true;
        foreach (var component in doomed) component.Die();

        // Taken again: a destruction callback may have moved children in or out.
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            component.Die();
            component.IsDestroyed = component.Owner.IsDestroyed = component.Owner.IsDoomed = true;
            component.Owner.IsActive = false;
        }

        Transform.Unlink();

        // A child that was moved out has had its destruction callbacks too, and must not linger half dead.
        foreach (var component in doomed) component.Owner.DestroyNow();
    }

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        if (MarkActivity()) RunDueCallbacks();
    }

    /// <summary>Marks the whole subtree before any callback runs, so that callbacks can find each other.</summary>
    internal bool MarkActivity()
    {
        if (IsActive == ShouldBeActive || IsDestroyed) return false;
        IsActive = !IsActive;
        if (!IsActive) Deactivations++;
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Owner.MarkActivity();
        return true;
    }

    /// <summary>Lets a routine tell that its object was switched off, however briefly.</summary>
    internal int Deactivations { get; private set; }

    internal void RunDueCallbacks()
    {
        // Callbacks may add, remove and reorder both components and children.
        using (var components = new Snapshot<Component>(_components))
        {
            foreach (var component in components.Items) component.Refresh();
        }

        using var children = new Snapshot<Transform>(Transform.ChildList);
        foreach (var child in children.Items) child.Owner.RunDueCallbacks();
    }
}
