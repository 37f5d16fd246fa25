/*
 * Names the physics layers as strings; LayerNumbers turns five of them into the numbers that
 * contact rules such as Bullet.OnContact compare.
 */
namespace Quellmarch;

/// <summary>The names of the physics layers.</summary>
public static class Layers
{
    public const string Player = "Player";
    public const string AI = "AI";
    public const string Prop = "Prop";
    public const string Building = "Building";
    public const string Target = "Target";
    public const string Ground = "Ground";
    public const string Bullet = "Bullet";
    public const string EnemyBullet = "EnemyBullet";
}
