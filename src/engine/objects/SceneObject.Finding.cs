namespace Quellmarch.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name. Walks the whole scene: not for every frame.</summary>
    public static SceneObject? Find(string name) => FindWhere(candidate => candidate.Name == name);

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindByTag(string tag) => FindWhere(candidate => candidate.Tag == tag);

    /// <summary>The first component of a type on any active object.</summary>
    public static T? FindFirst<T>() where T : class =>
        FindWhere(static candidate => candidate.Get<T>() is not null)?.Get<T>();

    /// <summary>Every component of a type in the run, prototypes of templates apart.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in World.Current.Roots)
        {
            if (includeInactive || root.Owner.IsActive) root.Owner.Collect(found, includeInactive);
        }

        return found;
    }

    private static SceneObject? FindWhere(Func<SceneObject, bool> matches) => FindAmong(World.Current.Roots, matches);

    private static SceneObject? FindAmong(List<Transform> siblings, Func<SceneObject, bool> matches)
    {
        foreach (var sibling in siblings)
        {
            if (!sibling.Owner.IsActive) continue;
            var found = matches(sibling.Owner) ? sibling.Owner : FindAmong(sibling.ChildList, matches);
            if (found is not null) return found;
        }

        return null;
    }
}
