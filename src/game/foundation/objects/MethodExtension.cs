namespace Quellmarch;

/// <summary>Components by the path of a child. A miss is logged as an error and answers null.</summary>
public static class MethodExtension
{
    public static T? GetComponentByPath<T>(this Component component, string path) where T : class =>
        component.Owner.GetComponentByPath<T>(path);

    public static T? GetComponentByPath<T>(this SceneObject root, string path) where T : class
    {
        if (root.Transform.Find(path) is not { } child)
        {
            Log.Error($"GetComponentByPath not Find GameObject at Path: {path}");
            return null;
        }

        var found = child.Get<T>();
        if (found is null) Log.Error($"GetComponentByPath not Find [ {typeof(T).Name} ] Component at Path:{path} ");
        return found;
    }

    public static T? GetOrAddComponent<T>(this Component component, string? path = null) where T : Component, new() =>
        component.Owner.GetOrAddComponent<T>(path);

    /// <param name="path">Empty or null for the object itself.</param>
    public static T? GetOrAddComponent<T>(this SceneObject root, string? path = null) where T : Component, new()
    {
        if (root.Transform.Find(path) is { } child) return child.GetOrAdd<T>();
        Log.Error($"GetOrAddComponent not Find GameObject at Path:{path}");
        return null;
    }
}
