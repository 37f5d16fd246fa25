namespace Quellmarch;

/// <summary>The resource folders of object templates.</summary>
public static class PrefabPath
{
    public const string modelPath = "Prefabs/Models/";
}
