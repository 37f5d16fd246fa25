namespace Quellmarch;

/// <summary>The resource folders of sprites.</summary>
public static class TexturePath
{
    public const string characterSpritePath = "Textures/Character/";
    public const string uiSpritePath = "Textures/UISprite/";
}
