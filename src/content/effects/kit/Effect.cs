namespace Quellmarch.Content;

/// <summary>Stacks layers of particles into an effect.</summary>
internal static class Effect
{
    /// <summary>Its root system emits nothing; it plays the layers, and its duration is that of the whole.</summary>
    public static ParticleSystem Of(string name, Transform? parent, float scale, params ParticleRecipe[] layers)
    {
        var root = new SceneObject(name, parent);
        foreach (var recipe in layers)
        {
            var layer = root.Transform.Joint("Layer");
            layer.LocalScale = new Vector3(scale);
            layer.Owner.Add(new ParticleSystem { Recipe = recipe });
        }

        var duration = layers.Max(layer => layer.Delay + layer.Lifetime.Max + (layer.Rate > 0 ? layer.Duration : 0));
        return root.Add(new ParticleSystem { Recipe = new ParticleRecipe { Duration = duration, Lifetime = 0 } });
    }

    /// <summary>At scale 1 it suits a blast three units in radius.</summary>
    public static ParticleSystem Explosion(float scale) => Of(
        "Explosion", null, scale, EffectLayers.ShockWave, EffectLayers.Dust, EffectLayers.Fireball, EffectLayers.Smoke,
        EffectLayers.Debris, EffectLayers.Flash, EffectLayers.Sparks);

    /// <summary>Lifts the layers above the point at which the effect is played, which may lie underground.</summary>
    public static ParticleSystem Raised(this ParticleSystem effect, float height)
    {
        foreach (var layer in effect.Transform.Children) layer.LocalPosition = V(0, height, 0);
        return effect;
    }

    /// <summary>Keeps an effect that is part of a model from playing until it is told to.</summary>
    public static ParticleSystem Waiting(this ParticleSystem effect)
    {
        effect.GetAllInChildren<ParticleSystem>().ForEach(system => system.PlaysWhenEnabled = false);
        return effect;
    }

    /// <summary>Lets an effect play on while the game's time is stopped.</summary>
    public static ParticleSystem OnRealTime(this ParticleSystem effect)
    {
        effect.GetAllInChildren<ParticleSystem>().ForEach(system => system.IsOnRealTime = true);
        return effect;
    }
}
