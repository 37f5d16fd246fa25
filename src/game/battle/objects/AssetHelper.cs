/*
 * Turns a short name or number into a sprite under "Textures/", and starts two kinds of effect.
 * The sprite getters differ only in folder and name pattern, and share one loader that logs a miss
 * and hands back null. One effect method plays a clip on an object that the caller supplies; the
 * other borrows an instance from the template pool and gives it back by timer.
 */
using Foundation;

namespace Quellmarch;

/// <summary>Loads the screens' sprites by folder, and plays two kinds of their effects.</summary>
public static class AssetHelper
{
    private const string RigboneClip = "start";

    public static Sprite? GetStagePic(string name) => LoadSprite("stageIcon", name);

    /// <summary>
    /// The number goes into the file name as it is: 3 loads "Textures/minCimedals/minCimedal3".
    /// </summary>
    public static Sprite? GetMinCiMedalPic(int minci) => LoadSprite("minCimedals", $"minCimedal{minci}");

    public static Sprite? GetBatteryPic(string name) => LoadSprite("Decks", name);

    public static Sprite? GetPowerPic(string name) => LoadSprite("Power", name);

    public static Sprite? GetCoinTypePic(string name) => LoadSprite("coins", name);

    public static Sprite? GetCountry(int country) => LoadSprite("country", $"country{country}");

    public static Sprite? GetSkillIcon(string name) => LoadSprite("skillIcon", name);

    public static Sprite? GetShopIcon(string name) => LoadSprite("shopIcon", name);

    public static Sprite? GetTaskRewardTypeIcon(string name) => LoadSprite("TaskReward", name);

    /// <summary>Plays the effect's clip "start" and calls back once, at its end.</summary>
    public static void PlayRigboneEffect(SceneObject effectGo, Action? callback = null)
    {
        var player = effectGo.Require<ClipPlayer>();
        player.Play(RigboneClip);
        player.Completed += OnCompleted;

        void OnCompleted(string clip)
        {
            // Detaching first keeps a later play on the same player from running this callback
            // again.
            player.Completed -= OnCompleted;
            callback?.Invoke();
        }
    }

    /// <summary>Plays a pooled particle effect under a parent and returns it when it is over.</summary>
    public static ParticleSystem? PlayUpgradeEffect(string name, Transform parent)
    {
        if (TemplatePool.Take(name) is not { } effect) return null;
        if (effect.Get<ParticleSystem>() is not { } particles)
        {
            LogUtility.LogError("====ParticleSystem==null== " + name);
            // Take has already handed the instance out, so this early exit must give it back.
            TemplatePool.Return(effect);
            return null;
        }

        effect.Transform.SetParent(parent, keepWorldPose: false);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalScale = Vector3.One;
        particles.Play();
        // After this delay the instance is back in the pool, so a caller should not hold on to the
        // returned system longer.
        Timer.Instance.Register(ToolsUtil.ParticleSystemLength(effect.Transform), _ => TemplatePool.Return(effect));
        return particles;
    }

    private static Sprite? LoadSprite(string folder, string name)
    {
        var sprite = AssetLoader.Load<Sprite>($"Textures/{folder}/{name}");
        if (sprite is null) LogUtility.LogError("====sprite==null== " + name);
        return sprite;
    }
}
