namespace Quellmarch;

/// <summary>The numbers of the <see cref="Layers"/> that the rules test for.</summary>
public static class LayerNumbers
{
    public static readonly int Building = LayerNames.NumberOf(Layers.Building);
    public static readonly int Target = LayerNames.NumberOf(Layers.Target);
    public static readonly int Ground = LayerNames.NumberOf(Layers.Ground);
    public static readonly int Bullet = LayerNames.NumberOf(Layers.Bullet);
    public static readonly int EnemyBullet = LayerNames.NumberOf(Layers.EnemyBullet);
}
