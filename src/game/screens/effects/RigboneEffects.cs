namespace Quellmarch;

/// <summary>Puts cut-out effects on the screen.</summary>
internal static class RigboneEffects
{
    /// <summary>Plays an effect above every window, at a world position, and then destroys it.</summary>
    public static void PlayOnce(string path, Vector3 position, Vector3? scale = null)
    {
        if (Take(path, UIController.Instance.FxRoot, position) is not { } effect) return;
        effect.Transform.LocalScale = scale ?? Vector3.One;
        AssetHelper.PlayRigboneEffect(effect, effect.Destroy);
    }

    /// <summary>An effect in its place, for the caller to play and to destroy.</summary>
    public static SceneObject? Take(string path, Transform parent, Vector3 position)
    {
        if (TemplatePool.Take(path) is not { } effect) return null;
        effect.Transform.SetParent(parent, keepWorldPose: false);
        effect.Transform.LocalScale = Vector3.One;
        effect.Transform.Position = position;
        return effect;
    }
}
