/*
 * Copies in two passes. CopyTree first builds the whole tree of unfilled twins and records each
 * source beside its copy; CopyFields then fills the twins by reflection. CopyValue chooses a
 * treatment by the value's type and swaps a reference to something already copied for its copy, so
 * links within the subtree point into the new tree, while entities outside it stay shared. Clone
 * then links the result to its parent and refreshes its activity.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quellmarch.Engine;

/// <summary>
/// Deep-copies a subtree. Of each component it copies public fields, auto-properties with a public setter and
/// <see cref="AuthoredAttribute"/> members; delegates only where they are marked so.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly Dictionary<Type, Kind> KindByType = [];

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static SceneObject Clone(SceneObject source, Transform? parent)
    {
        var copy = CloneDormant(source);
        copy.IsDormant = parent is null && World.Current.IsBuilding;
        copy.Transform.Link(parent);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>A copy that is in no scene yet, and whose components have had no callback.</summary>
    public static SceneObject CloneDormant(SceneObject source) => World.Current.BuildApart(() =>
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(source, null);
        // Waits until the whole tree exists: a field of the root that refers to a grandchild's
        // component then finds its twin in _copies. Filled during the walk, it would keep the
        // source's component.
        foreach (var (from, to) in cloner._components) cloner.CopyFields(from, to);
        return copy;
    });

    private SceneObject CopyTree(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, parent, (Transform)CreateTwin(source.Transform))
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.SetActive(source.ActiveSelf);
        _copies[source] = copy;

        foreach (var component in source.Components)
        {
            if (component is not Transform && !component.IsDoomed) copy.Attach(CreateTwin(component));
        }

        foreach (var child in source.Transform.ChildList) CopyTree(child.Owner, copy.Transform);
        return copy;
    }

    private Component CreateTwin(Component source)
    {
        var twin = (Component)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        _copies[source] = twin;
        _components.Add((source, twin));
        return twin;
    }

    private object CopyFields(object source, object copy)
    {
        foreach (var field in FieldsOf(source.GetType())) field.SetValue(copy, CopyValue(field.GetValue(source)));
        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string) return value;
        var type = value.GetType();
        var kind = KindOf(type);

        // A boxed value is a new object each time, so it has no copy yet.
        if (kind == Kind.Kept && type.IsValueType) return value;
        // Must come before the switch: entities are of the kept kind, so without this lookup a
        // twin would never replace its source.
        if (_copies.TryGetValue(value, out var known)) return known;

        switch (kind)
        {
            case Kind.Array:
                var array = (Array)value;
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < array.Length; i++) arrayCopy.SetValue(CopyValue(array.GetValue(i)), i);
                return arrayCopy;
            case Kind.List:
                var listCopy = (IList)Activator.CreateInstance(type)!;
                foreach (var item in (IList)value) listCopy.Add(CopyValue(item));
                return listCopy;
            case Kind.Map:
                var mapCopy = (IDictionary)Activator.CreateInstance(type)!;
                foreach (DictionaryEntry entry in (IDictionary)value)
                {
                    // Keys are copied like values, so a map keyed by components of the subtree is
                    // keyed by their twins.
                    mapCopy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
                }

                return mapCopy;
            case Kind.InOrder:
                return Refill(type, [.. (IEnumerable)value]);
            case Kind.Reversed:
                // A stack pushed 1, 2, 3 lists 3, 2, 1; reversed, it is pushed as 1, 2, 3 again
                // and 3 stays on top.
                return Refill(type, [.. ((IEnumerable)value).Cast<object?>().Reverse()]);
            case Kind.Tuple:
                var tuple = Activator.CreateInstance(type);
                // The tuple stays boxed, so SetValue writes into this very copy. Items past the
                // seventh lie in a nested tuple, which the same call copies.
                foreach (var field in type.GetFields()) field.SetValue(tuple, CopyValue(field.GetValue(value)));
                return tuple;
            case Kind.Authored:
                // Recorded before its fields are filled, so an object that refers back to itself
                // ends the recursion, and fields that share one instance share one copy.
                return CopyFields(value, _copies[value] = Activator.CreateInstance(type, nonPublic: true)!);
            default:
                return value;
        }
    }

    /// <summary>How values of a type are copied: asked once for each type, as asking is slow.</summary>
    private static Kind KindOf(Type type)
    {
        if (KindByType.TryGetValue(type, out var kind)) return kind;
        // The first match wins. Entities lead, so a reference to one is not deep-copied, whatever
        // its marks. Collections match by exact generic type: a class derived from a list falls
        // through and is kept unless it is marked.
        return KindByType[type] = type switch
        {
            _ when type.IsAssignableTo(typeof(Entity)) => Kind.Kept,
            { IsArray: true } when type.GetArrayRank() == 1 => Kind.Array,
            _ when IsMadeOf(type, typeof(List<>)) => Kind.List,
            _ when IsMadeOf(type, typeof(Dictionary<,>)) => Kind.Map,
            _ when IsMadeOf(type, typeof(HashSet<>)) || IsMadeOf(type, typeof(Queue<>)) => Kind.InOrder,
            _ when IsMadeOf(type, typeof(Stack<>)) => Kind.Reversed,
            { IsValueType: true } when type.IsAssignableTo(typeof(ITuple)) => Kind.Tuple,
            _ when type.IsDefined(typeof(AuthoredAttribute), inherit: true) => Kind.Authored,
            _ => Kind.Kept,
        };
    }

    private object? Refill(Type collection, object?[] items)
    {
        // Typed to the element, as the collection's constructor takes a sequence of that type: an
        // array of objects would not fit a set of ints.
        var copies = Array.CreateInstance(collection.GenericTypeArguments[0], items.Length);
        for (var i = 0; i < items.Length; i++) copies.SetValue(CopyValue(items[i]), i);
        return Activator.CreateInstance(collection, [copies]);
    }

    private static bool IsMadeOf(Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var fields)) return fields;
        // Reflection on a type leaves out the private fields of its bases, so each level is asked
        // for its own, the base's first.
        var inherited = type.BaseType is null ? [] : FieldsOf(type.BaseType);
        return FieldsByType[type] = [.. inherited, .. type.GetFields(Declared).Where(IsCopied)];
    }

    private static bool IsCopied(FieldInfo field)
    {
        // The compiler names the field behind a property "<Name>k__BackingField".
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        // An auto-property's mark sits on the property, not on its backing field. Tested first, it
        // lets in private fields and delegates that the next lines would turn away.
        if (((MemberInfo?)property ?? field).IsDefined(typeof(AuthoredAttribute))) return true;
        if (field.FieldType.IsAssignableTo(typeof(Delegate))) return false;
        return field.IsPublic || property?.SetMethod is { IsPublic: true };
    }

    /// <summary>Kept values are shared by the copy; a stack refills in reverse, as it lists its top first.</summary>
    private enum Kind
    {
        Kept,
        Array,
        List,
        Map,
        InOrder,
        Reversed,
        Tuple,
        Authored,
    }
}
