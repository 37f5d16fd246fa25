namespace Quellmarch;

/// <summary>A shield that takes hits, without sound or pay, until it vanishes. It is no target.</summary>
public sealed class BossEnergyShield : BossPart
{
    protected override void OnDeath(bool playAudio) { }
}
