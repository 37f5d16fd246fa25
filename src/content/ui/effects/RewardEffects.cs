/*
 * Registers five reward templates: flying coins, their sparkle, a floating amount, the stage
 * banner and the skill unlock. Most are pictures and text under a root that a model component
 * drives. SkillUnlock is the intricate one: a clip animates the lock, flash and rays by their
 * names, while a particle effect waits for the same moment, LockBurstsAt. Changing a part's name
 * or that moment therefore touches both the parts and the clip.
 */
using VeskFramework;

namespace Quellmarch.Content;

/// <summary>Flying coins, floating amounts, the reward stage's banner and the unlocking of a skill.</summary>
internal static class RewardEffects
{
    private const int RewardStageText = 1100;

    // Just below a raised counter, which the coins vanish into.
    private const int CoinOrder = (int)UIDepthType.UIFx - 1;

    /// <summary>
    /// Shared by the clip's keys, its signal and the particle delays, so that the burst moves as a
    /// whole. It must stay more than 0.45 below UnlockSeconds for the flash to fade out within the
    /// clip.
    /// </summary>
    private const float LockBurstsAt = 0.55f;
    private const float UnlockSeconds = 1.4f;

    public static void Register()
    {
        Panels.Register(FxPrefabPath.fx_Coins, Coins);
        Panels.Register(FxPrefabPath.fx_rewardEffect, CoinSparkle);
        Panels.Register(UIMoneyFxModel.TemplatePath, MoneyFloat);
        Panels.Register(FxPrefabPath.fx_UI_RewardStage, Banner);
        Panels.Register(FxPrefabPath.fx_UI_UnlockSkill, SkillUnlock);
    }

    private static Component Coins() => Elements.Root("Coins").Sized(0, 0)
        .With(new UIDepth { _sortingOrder = CoinOrder, _needRaycaster = false })
        .With(new CollectionEffectSystem
        {
            BaseSprite = Skins.File("coins/money"),
            ParticlesCount = 10,
            ParticlesSize = 0.72f,
            DiffusionRange = 260,
            ExplosionQueuingTime = 0.015f,
            ExplosionTime = 0.3f,
            MoveTime = 0.45f,
        });

    /// <summary>
    /// The with expression copies the preset, so Twinkles keeps its values for its other users,
    /// such as SkillUnlock.
    /// </summary>
    private static Component CoinSparkle() => Effect.Of("Sparkle", null, 1, EffectLayers.Twinkles with
    {
        Burst = 1,
        Rate = 22,
        Loops = true,
        Radius = 44,
        Speed = (20, 110),
        Lifetime = (0.25f, 0.45f),
        Size = (26, 54),
    }).OnRealTime();

    private static Component MoneyFloat()
    {
        var root = Elements.Root("Money float").Sized(0, 0);
        var amount = root.Readout(56).Colored(Palette.Gold).Hugging().Named("txt");
        // The icon is 64 wide after scaling and centred 40 left of the text, so it takes 72 on
        // that side. Moving the text 34 to the right roughly centres the pair.
        amount.RectTransform.AnchoredPosition = V(34, 0);

        // Scaled and not sized, because each new icon takes its native size.
        amount.Icon("coins/money").At(Anchor.Left, -40, 0, 128, 128).Named("icon").Transform.LocalScale *= 0.5f;
        return root.With(new UIMoneyFxModel());
    }

    private static Component Banner()
    {
        var root = Elements.Root("Reward banner");
        // Below the stage's caption, which flashes at the same time, with its coins too.
        var banner = root.Group("Image").At(0, 20, 960, 180).With(new CanvasGroup());
        banner.Picture(Skins.File("effects/rays"), Palette.Gold.Lighter(0.5f)).At(0, 70, 760, 760);
        // Coins come before the ribbon, so that it covers their feet: all three reach down to 40,
        // while the ribbon's top is at 90.
        banner.Icon("shopIcon/coins1").At(-215, 135, 190, 190);
        banner.Icon("shopIcon/coins2").At(215, 135, 190, 190);
        banner.Icon("shopIcon/coins3").At(0, 185, 290, 290);
        banner.Picture(Skins.Ribbon(Palette.Violet));
        banner.Caption(RewardStageText, 80).Colored(Palette.Gold.Lighter(0.25f)).Inset(90, 12, 90, 48);
        return root.With(new UIFXRewardStage());
    }

    /// <summary>A padlock swells and rattles, then bursts in a flash.</summary>
    private static Component SkillUnlock()
    {
        const float At = LockBurstsAt;
        // The root has no size, so the parts centre on the point where it is placed.
        var root = Elements.Root("Skill unlock").Sized(0, 0);
        root.Picture(Skins.File("effects/rays"), Palette.Gold.Lighter(0.3f)).Sized(440, 440).Named("Rays");
        root.Picture(Skins.Glow, Palette.Paper).Sized(400, 400).Named("Flash");
        root.Icon("icons/lock").Sized(110, 110).Named("Lock");

        // The ring does not travel: its speed is 0 and its size is set outright. Its delay holds
        // it back until the lock bursts.
        var ring = EffectLayers.ShockWave with
        {
            Facing = default,
            Delay = At,
            Speed = 0,
            Size = 480,
        };
        var chips = EffectLayers.Twinkles with
        {
            Picture = ParticlePictures.Square,
            Delay = At,
            Burst = 10,
            Gravity = 1500,
            Drag = 1.5f,
            Size = (16, 30),
            Spin = (-600, 600),
            Tints = [Palette.Gold, Palette.Orange, Palette.Disabled],
        };
        Effect.Of("Burst", root, 1, ring, chips, EffectLayers.Twinkles with { Delay = At }).OnRealTime();

        // Nine keys spread evenly from 0 to 0.55 s, swinging to alternate sides and ever wider: 0,
        // -2.5, 5, -7.5 and so on to 20 degrees at the burst.
        var rattle = Enumerable.Range(0, 9).Select(i => (i * At / 8, V(0, 0, i * (i % 2 == 0 ? 2.5f : -2.5f))));
        // The lock swells until 0.55 s and is gone at 0.67. The flash peaks at 0.55 and fades by
        // 1.0, while the rays open until 0.85 and fade by 1.4.
        var clip = new Clip("unlock", UnlockSeconds)
            .Turn("Lock", Ease.InOutSine, [.. rattle])
            .Scale("Lock", Ease.OutQuad, (0, 0.8f), (At, 1.35f), (At + 0.12f, 2))
            .Fade("Lock", (At, 1), (At + 0.12f, 0))
            .Scale("Flash", Ease.OutCubic, (0, 0.3f), (At, 0.6f), (At + 0.2f, 1.2f))
            .Fade("Flash", (0, 0), (At, 1), (At + 0.45f, 0))
            .Scale("Rays", Ease.OutBack, (At, 0), (At + 0.3f, 1))
            .Turn("Rays", Ease.Linear, (At, V(0, 0, 0)), (UnlockSeconds, V(0, 0, -50)))
            .Fade("Rays", (At + 0.3f, 1), (UnlockSeconds, 0))
            .Signal(At, "open");
        // The clip runs on real time like the particles above, so the two stay in step if game
        // time slows. The event name must equal that of the clip's signal.
        return root.With(new ClipPlayer { Clips = [clip], IsOnRealTime = true })
            .With(new UIFxRigboneModel { _defaultAnimName = clip.Name, _eventName = "open" });
    }
}
