using System.Reflection;

namespace Quellmarch.Engine;

/// <summary>Values that a project file fixes as <c>AssemblyMetadata</c>, and a build may override.</summary>
public static class BuildSettings
{
    /// <param name="owner">Any type of the project that has the setting.</param>
    public static string Read(Type owner, string name) =>
        owner.Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(each => each.Key == name).Value ?? "";
}
