namespace VeskFramework;

/// <summary>Marks a field that <see cref="AutoInject"/> fills from the object of that name.</summary>
/// <param name="name">Empty or missing for the root object itself.</param>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class AutoInjectAttribute(string? name = null) : Attribute
{
    public string Name { get; } = name ?? "";
}
