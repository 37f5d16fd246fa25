namespace Quellmarch;

/// <summary>The resource paths of materials.</summary>
public static class MaterialPath
{
    public const string Mat_UIBlueMask = "Game/Materials/greyblue";
}
