namespace Quellmarch.Engine;

/// <summary>
/// On a field or auto-property: a template or scene sets it, and a clone copies it although it is not public.
/// On a plain class or struct: a component owns its instances, so a clone copies them instead of sharing them.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class AuthoredAttribute : Attribute;
