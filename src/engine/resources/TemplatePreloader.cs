namespace Quellmarch.Engine;

/// <summary>
/// Builds templates ahead, one a frame while it runs, so that the first instance of each costs only its clone, and
/// has their large pictures rasterised and their components' code compiled, on a thread of its own. A loading page
/// carries one: the builders' time, the code that they and the components compile and the pictures are then spent
/// behind its bar.
/// </summary>
public sealed class TemplatePreloader : Component
{
    private int _built;

    /// <summary>Template paths, the most wanted first.</summary>
    public List<string> Paths { get; set; } = [];

    protected override void OnFrame()
    {
        if (_built == Paths.Count || Resources.Load<SceneObject>(Paths[_built++]) is not { } template) return;
        foreach (var image in template.GetAllInChildren<Image>(includeInactive: true))
        {
            if (image.Foreseen is var (sprite, shown)) Atlas.Foresee(sprite, shown);
        }

        var components = template.GetAllInChildren<Component>(includeInactive: true);
        CompiledAhead.Compile(components.Select(component => component.GetType()));
    }
}
