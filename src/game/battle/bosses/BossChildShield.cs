namespace Quellmarch;

/// <summary>A plate that nothing harms.</summary>
public sealed class BossChildShield : Component, IHit
{
    public void Hit(float damage, bool playAudio) { }
}
