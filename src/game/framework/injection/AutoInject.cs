using System.Reflection;

namespace VeskFramework;

/// <summary>Fills an object's marked fields with scene objects and components found by name.</summary>
public static class AutoInject
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Of several objects with one name, the last in walk order wins.</summary>
    public static void Inject(SceneObject? go, object? obj)
    {
        if (!go.Exists || obj is null) return;
        var fieldsByName = MarkedFields(obj.GetType()).ToLookup(mark => mark.Name, mark => mark.Field);
        if (fieldsByName.Count == 0) return;

        ScanAllChild(go, visited =>
        {
            foreach (var field in fieldsByName[visited == go ? "" : visited.Name]) Fill(obj, field, visited);
        });
    }

    /// <summary>Visits the object and its descendants depth first, each before its children.</summary>
    public static void ScanAllChild(SceneObject go, Action<SceneObject> callback)
    {
        callback(go);
        for (var i = 0; i < go.Transform.ChildCount; i++) ScanAllChild(go.Transform.GetChild(i).Owner, callback);
    }

    private static IEnumerable<(string Name, FieldInfo Field)> MarkedFields(Type type)
    {
        foreach (var field in type.GetFields(InstanceFields))
        {
            var marks = field.GetCustomAttributes<AutoInjectAttribute>(inherit: true).ToList();
            if (marks.Count > 1) Log.Warning("自动注入只能标记一次，重复的会取最后一次");
            if (marks.Count > 0) yield return (marks[^1].Name, field);
        }
    }

    private static void Fill(object obj, FieldInfo field, SceneObject source)
    {
        if (field.FieldType == typeof(SceneObject))
        {
            field.SetValue(obj, source);
        }
        else if (field.FieldType.IsAssignableTo(typeof(Component)))
        {
            field.SetValue(obj, source.Components.FirstOrDefault(field.FieldType.IsInstanceOfType));
        }
    }
}
