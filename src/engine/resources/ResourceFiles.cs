/*
 * Picks a reader by the asset's type and hands it the text of the matching file in the resource
 * folder; an unsupported type and a missing file both give null.
 */
namespace Quellmarch.Engine;

/// <summary>Reads each type of asset from its kind of file in the host's resource folder.</summary>
internal static class ResourceFiles
{
    public static object? Read(string path, Type type)
    {
        if (type == typeof(TextAsset))
        {
            return (Locate(path, ".json") ?? Locate(path, ".txt")) is { } file
                ? new TextAsset(File.ReadAllText(file))
                : null;
        }

        if (type == typeof(Sprite))
        {
            return Locate(path, ".svg") is { } file ? Sprite.FromSvg(path, File.ReadAllText(file)) : null;
        }

        // Holds only for types derived from SettingsAsset, not for that type itself; the JSON is
        // read as the requested type.
        if (type.IsSubclassOf(typeof(SettingsAsset)))
        {
            return Locate(path, ".json") is { } file ? Json.Read(type, File.ReadAllText(file)) : null;
        }

        return null;
    }

    private static string? Locate(string path, string extension)
    {
        var file = Path.Combine(Run.Current.Host.ResourceFolder, path + extension);
        return File.Exists(file) ? file : null;
    }
}
