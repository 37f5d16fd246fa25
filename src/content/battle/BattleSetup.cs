namespace Quellmarch.Content;

/// <summary>The battle's unseen parts: which layers meet, the physics gun and the source of shakes.</summary>
internal static class BattleSetup
{
    public static void Register()
    {
        Physics.IgnoreContacts(Layers.Bullet, Layers.Bullet, Layers.Player);
        Physics.IgnoreContacts(Layers.EnemyBullet, Layers.EnemyBullet, Layers.Target, Layers.Player);

        Resources.RegisterTemplate(PrefabName.gun, () => new SceneObject("Gun")
            .Add(new CustomGun { _brokenLayerMask = LayerMask.Of(Layers.Building, Layers.Prop) }).Owner);
        Resources.RegisterTemplate(
            PrefabName.impulseSource, () => new SceneObject("ImpulseSource").Add<ShakeSource>().Owner);
    }
}
