namespace Quellmarch.Engine;

public partial class Transform
{
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => ChildList;

    public int ChildCount => ChildList.Count;

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this)) return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private List<Transform> Siblings => Parent?.ChildList ?? World.Current.RootsFor(Owner);

    public Transform GetChild(int index) => ChildList[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The descendant at a path such as "Viewport/Content", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Makes this the last child of a parent, or a root. The same parent again changes nothing.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent is { IsDestroyed: true }) parent = null;
        if (parent == Parent || IsDestroyed) return;
        if (parent?.IsUnder(this) == true) throw new ArgumentException($"\"{Name}\" cannot lie under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var oldRoot = Root.Owner;
        Unlink();
        Owner.IsDormant = parent is null && oldRoot.IsDormant;
        Owner.Scene = oldRoot.Scene;
        Link(parent);
        if (parent is null && oldRoot.OutlivesScenes) Owner.KeepAcrossScenes();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }

        Owner.RefreshActivity();
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        OnLinked();
    }

    internal void Unlink()
    {
        // Searched from the end, where the objects that come and go are.
        var index = Siblings.LastIndexOf(this);
        if (index >= 0) Siblings.RemoveAt(index);
        Parent = null;
    }

    /// <summary>The transform has just been put under a parent or at the root, active or not.</summary>
    private protected virtual void OnLinked() { }
}
