using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quellmarch.Engine;

/// <summary>
/// Builds templates ahead, one a frame while it runs, so that the first instance of each costs only its clone, and
/// has their large pictures rasterised and their components' code compiled. A loading page carries one: the builders'
/// time, the code that they and the components compile and the pictures are then spent behind its bar.
/// </summary>
public sealed class TemplatePreloader : Component
{
    // For the process, as the compiled code is.
    private static readonly ConcurrentDictionary<Type, bool> Compiled = [];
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

        foreach (var component in template.GetAllInChildren<Component>(includeInactive: true))
        {
            Compile(component.GetType());
        }
    }

    /// <summary>Has the methods of a kind of component compiled, and those of the closures within it.</summary>
    private static void Compile(Type type)
    {
        if (!Compiled.TryAdd(type, true)) return;
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
            | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in type.GetMethods(Own))
        {
            if (method.IsAbstract || method.ContainsGenericParameters) continue;
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        foreach (var nested in type.GetNestedTypes(BindingFlags.NonPublic))
        {
            if (!nested.ContainsGenericParameters) Compile(nested);
        }
    }
}
