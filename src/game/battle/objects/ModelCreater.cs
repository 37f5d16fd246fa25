namespace Quellmarch;

/// <summary>The factory of the battle's pooled objects.</summary>
public static class ModelCreater
{
    /// <summary>An active instance at its parent's origin, or without a parent where the pool left it.</summary>
    public static SceneObject CreateObject(string path, Transform? parent = null)
    {
        var instance = TemplatePool.Take(path)
            ?? throw new InvalidOperationException($"There is no template \"{path}\".");
        if (parent is null) return instance;
        instance.Transform.SetParent(parent, keepWorldPose: false);
        instance.Transform.ResetLocalPose();
        return instance;
    }

    public static T CreateModel<T>(string path, Transform? parent = null) where T : class =>
        CreateObject(path, parent).Require<T>();

    /// <summary>An instance at a point of the world, at scale 1.</summary>
    public static T CreateModelAt<T>(string path, Vector3 position) where T : Component
    {
        var model = CreateModel<T>(path);
        model.Transform.Position = position;
        model.Transform.LocalScale = Vector3.One;
        return model;
    }

    /// <inheritdoc cref="ParticleFx.Init"/>
    public static ParticleFx CreateParticle(
        string path, Vector3 position, Transform? parent = null, float duration = -1)
    {
        var effect = CreateModel<ParticleFx>(path, parent);
        effect.Transform.Position = position;
        effect.Init(duration);
        return effect;
    }

    /// <summary>Plays the effect that a template or a table names, unless the name is empty.</summary>
    public static void CreateNamedParticle(string name, Vector3 position)
    {
        if (name.Length > 0) CreateParticle(FxPrefabPath.fx_path + name, position);
    }

    public static Bullet CreateBullet(
        AttackData attackData, Vector3 startPos, Vector3 target, Action<Projectile>? endCallback)
    {
        var bullet = CreateModelAt<Bullet>(PrefabName.bullet, startPos);
        bullet.Init(attackData, target - startPos, endCallback);
        return bullet;
    }

    public static CurveBullet CreateCurveBullet(
        AttackProperties properties, Vector3 startPos, Vector3 target, Action<Projectile>? endCallback)
    {
        var bullet = CreateModelAt<CurveBullet>(PrefabName.curveBullet, startPos);
        bullet.Init(properties, startPos, target, endCallback);
        return bullet;
    }
}
