using System.Diagnostics.CodeAnalysis;
using VeskFramework;

namespace Quellmarch;

public static partial class CommonUtil
{
    /// <summary>The components that can be added by name.</summary>
    private static readonly Dictionary<string, Type> AddableTypes = new()
    {
        ["GraphicRaycaster"] = typeof(RayCaster),
        ["ParticleOrderAutoSorter"] = typeof(ParticleOrderAutoSorter),
        ["Button"] = typeof(Button),
        ["Image"] = typeof(Image),
        ["RectTransform"] = typeof(RectTransform),
        ["RawImage"] = typeof(RawImage),
        ["Canvas"] = typeof(Canvas),
        ["SorterTag"] = typeof(SorterTag),
        ["UGUIMsgHandler"] = typeof(UGUIMsgHandler),
    };

    /// <summary>The object's component of that type, added when it has none.</summary>
    public static Component? AddSingleComponent(SceneObject? obj, Type type) =>
        CanAddTo(obj) ? obj.Components.FirstOrDefault(type.IsInstanceOfType) ?? Add(obj, type) : null;

    public static Component? AddSingleComponent(SceneObject? obj, string type) =>
        CanAddTo(obj) ? ComponentNamed(obj, type) ?? AddCustomComponent(obj, type) : null;

    /// <summary>Adds one of the few types known by name, even when the object has one already.</summary>
    public static Component? AddCustomComponent(SceneObject? obj, string? type)
    {
        if (!CanAddTo(obj)) return null;
        if (type is not null && AddableTypes.TryGetValue(type, out var known)) return Add(obj, known);
        Log.Warning($"期望添加的类型{type}未做处理!");
        return null;
    }

    public static Component? GetComponentByPath(SceneObject? obj, string childPath, string type)
    {
        if (FindChildByPath(obj, childPath) is not { } child) return null;
        var found = ComponentNamed(child, type);
        if (found is null) Log.Warning($"没有在路径:{childPath}上找到组件:{type}!");
        return found;
    }

    /// <summary>One entry for the object and each descendant, active or not; null where it has none.</summary>
    public static Component?[] GetComponentsInChildren(SceneObject obj, string type, bool includeInactive = false) =>
        [.. SelfAndDescendants(obj).Select(each => ComponentNamed(each, type))];

    internal static bool CanAddTo([NotNullWhen(true)] SceneObject? obj)
    {
        if (obj.Exists) return true;
        Log.Warning("要添加组件的物体为空！");
        return false;
    }

    // An object gets its transform when it is made, so one that is off the canvas has no rectangle to answer.
    private static Component? Add(SceneObject obj, Type type) => type.IsAssignableTo(typeof(Transform))
        ? obj.Transform as RectTransform
        : obj.Add((Component)Activator.CreateInstance(type)!);

    private static Component? ComponentNamed(SceneObject obj, string name) => obj.Components.FirstOrDefault(
        component => IsOrDerivesFrom(component.GetType(), AddableTypes.GetValueOrDefault(name)?.Name ?? name));

    private static bool IsOrDerivesFrom(Type? type, string name) =>
        type is not null && (type.Name == name || IsOrDerivesFrom(type.BaseType, name));
}
