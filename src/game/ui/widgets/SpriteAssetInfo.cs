namespace Quellmarch;

/// <summary>One named sprite of a <see cref="SpriteAsset"/>.</summary>
[Authored]
public sealed class SpriteAssetInfo
{
    public int id;
    public string name = "";
    public Sprite? sprite;
}
