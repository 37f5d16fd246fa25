namespace Quellmarch.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>The components in the order of adding, the transform first.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component. On an active object its creation and enable callbacks run at once.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a new component whose fields are already set: <c>Add(new Spinner { Speed = 90 })</c>.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new ArgumentException($"{component} already has an owner.");
        if (component is Transform) throw new ArgumentException("An object gets its transform when it is made.");
        Attach(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface on this object itself.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence is a fault in the content.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>Never answers a component that is waiting to be destroyed.</summary>
    public T GetOrAdd<T>() where T : Component, new()
    {
        foreach (var component in _components)
        {
            if (component is T { IsDoomed: false } match) return match;
        }

        return Add<T>();
    }

    /// <summary>The nearest such component on this object or its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first such component on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Owner;
            if (includeInactive || child.ActiveSelf) found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInChildren{T}"/> answers to the caller's list.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.Owner.ActiveSelf) child.Owner.Collect(found, includeInactive);
        }
    }

    internal void Attach(Component component)
    {
        component.Owner = this;
        _components.Add(component);
    }

    internal void Detach(Component component) => _components.Remove(component);
}
