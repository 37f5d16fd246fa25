namespace Quellmarch.Engine;

/// <summary>Assets by type and by path without extension: those that content registers, else files.</summary>
public static class Resources
{
    private static readonly PerRun<Dictionary<string, Recipe>> Recipes = new(() => []);
    private static readonly PerRun<Dictionary<(string, Type), object>> Loaded = new(() => []);

    /// <summary>The paths that content has registered for a type.</summary>
    public static IEnumerable<string> PathsOf<T>() =>
        Recipes.Value.Where(pair => pair.Value.Type == typeof(T)).Select(pair => pair.Key);

    /// <summary>Registers an asset that is made when it is first asked for.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class
    {
        Recipes.Value[path] = new Recipe(typeof(T), make);
        Loaded.Value.Remove((path, typeof(T)));
    }

    /// <summary>Registers the builder of an object template. It runs once, and no callback runs in it.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => World.Current.BuildApart(build));

    /// <summary>
    /// Null when the path holds nothing of that type. A template loads as its prototype <see cref="SceneObject"/>,
    /// to be cloned and never changed.
    /// </summary>
    public static T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type type)
    {
        var loaded = Loaded.Value;
        if (loaded.TryGetValue((path, type), out var asset) && asset is not Entity { IsDestroyed: true }) return asset;

        if (!Recipes.Value.TryGetValue(path, out var recipe)) asset = ResourceFiles.Read(path, type);
        else if (recipe.Type == type) asset = recipe.Make();
        else return recipe.Type.IsAssignableTo(type) ? Load(path, recipe.Type) : null;

        if (asset is not null) loaded[(path, type)] = asset;
        return asset;
    }

    /// <summary>A live copy of a template, or null when there is none.</summary>
    public static SceneObject? Instantiate(string path, Transform? parent = null) =>
        Load<SceneObject>(path)?.Clone(parent);

    /// <summary>
    /// Forgets the texts of files, which are read once. All else is small and would cost a stall to make again.
    /// </summary>
    public static void UnloadUnused()
    {
        foreach (var (key, asset) in Loaded.Value)
        {
            if (asset is TextAsset) Loaded.Value.Remove(key);
        }
    }

    private sealed record Recipe(Type Type, Func<object> Make);
}
