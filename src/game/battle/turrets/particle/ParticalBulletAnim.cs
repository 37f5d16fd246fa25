namespace Quellmarch;

/// <summary>Sends an orb on its way at the event that ends its launch clip, whose player sits on this object.</summary>
public sealed class ParticalBulletAnim : Component, IClipListener
{
    [Authored] internal ParticalBullet? _bullet;

    public void OnClipEvent(string name) => OnAnimEvent();

    public void OnAnimEvent() => _bullet?.StartMove();
}
