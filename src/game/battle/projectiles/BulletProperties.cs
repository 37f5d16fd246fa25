namespace Quellmarch;

/// <summary>A settings asset with a shell's numbers.</summary>
public sealed class BulletProperties : SettingsAsset
{
    public float radius = 1;
    public float force = 10;
    public float moveSpeed = 20;
    public float damage;
}
