namespace Quellmarch;

/// <summary>Sprites that are looked up by name.</summary>
public sealed class SpriteAsset : Component
{
    public List<SpriteAssetInfo> SpriteAssetInfos = [];

    /// <summary>The first of exactly that name.</summary>
    public Sprite? GetSpriteByName(string name)
    {
        var info = SpriteAssetInfos.Find(entry => entry.name == name);
        if (info is null) Log.Warning($"没有找到Name为:{name}对应的Sprite!");
        return info?.sprite;
    }
}
