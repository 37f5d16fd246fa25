/*
 * Sets up the panel that unveils a new turret, and the textures of its picture and silhouette.
 * Register hands over Build and a loader for each texture; Build lays out the panel and gives its
 * ClipPlayer to BallUnLockModel; Timeline moves the parts. The clip finds the parts by name below
 * Show, so a name in Build and its path in Timeline must change together. Reveal, Leave and
 * Seconds set the beat that they share.
 */
namespace Quellmarch.Content;

/// <summary>A new turret's shape trembles in the dark, bursts into colour, and drops away into the town.</summary>
internal static class TurretCinematic
{
    private const float Reveal = 0.8f;
    private const float Leave = 2.2f;
    private const float Seconds = 2.5f;
    private const float PictureSize = 620;

    public static void Register()
    {
        Panels.Register(FxPrefabPath.fxUI_BallUnlock, Build);
        foreach (var type in Enum.GetValues<BallType>().Where(type => type != BallType.none))
        {
            var icon = $"Decks/{type}";
            // The path is a fresh variable in each pass, so each loader keeps that of its own
            // type.
            Resources.Register($"Textures/{icon}{BallDeckModel.PictureSuffix}", () => Skins.File(icon));
            Resources.Register($"Textures/{icon}{BallDeckModel.GlowSuffix}", () => Skins.File(icon).Silhouette());
        }
    }

    private static Component Build()
    {
        var root = Elements.Root("Turret unlock");
        var show = root.Group("Show").With(new CanvasGroup());
        show.Picture(null, Palette.Ink.WithAlpha(0.86f));

        var halo = show.Group("Halo").At(0, 60, 0, 0);
        halo.Picture(Skins.File("effects/rays"), Palette.Gold).Sized(1300, 1300);
        halo.Picture(Skins.Glow, Palette.Paper).Sized(1000, 1000);

        var turret = show.Group("Turret").At(0, 60, PictureSize, PictureSize);
        turret.Picture(null).Named(BallUnLockModel.TurretSlot);
        turret.Picture(null).Named(BallUnLockModel.GlowSlot);
        show.Picture(Skins.File("UISprite/ring")).Named("Ring").At(0, 60, 700, 700);

        var banner = show.Picture(Skins.Ribbon(Palette.Blue)).Named("Banner").At(0, 560, 900, 170);
        banner.Caption(Captions.NewTurret, 76).Inset(130, 14, 130, 50);

        var twinkles = EffectLayers.Twinkles with
        {
            Delay = Reveal,
            Burst = 26,
            Speed = (900, 2100),
            Lifetime = (0.7f, 1.2f),
        };
        // Both the twinkles and the clip run on real time, so the burst, delayed by Reveal, still
        // meets the change of colour when the game's time is stopped.
        Effect.Of("Twinkles", show, 1, twinkles).OnRealTime();

        var player = show.Owner.Add(new ClipPlayer { Clips = [Timeline()], IsOnRealTime = true });
        return root.With(new BallUnLockModel { _anim = player });
    }

    private static Clip Timeline()
    {
        const int Trembles = 8;
        // The swing grows with i and changes side: -1.3, 2.6, -3.9 and so on to -9.1 degrees, a
        // key every 0.0625 seconds. At i = 8 the remainder is 0, so the turret is upright just at
        // Reveal.
        var tremble = Enumerable.Range(0, Trembles + 1)
            .Select(i => (0.3f + (Reveal - 0.3f) * i / Trembles, V(0, 0, i % Trembles * (i % 2 == 0 ? 1.3f : -1.3f))));

        return new Clip(BallUnLockModel.StartClip, Seconds)
            .Fade("", (0, 0), (0.2f, 1), (Leave, 1), (Seconds, 0))
            .Turn("Turret", Ease.InOutSine, [.. tremble])
            .Scale(
                "Turret", Ease.OutBack,
                (0, 0), (0.35f, 0.7f), (Reveal, 0.62f), (Reveal + 0.35f, 1), (Leave, 1), (Seconds, 0.3f))
            .Fade($"Turret/{BallUnLockModel.GlowSlot}", (Reveal, 1), (Reveal + 0.3f, 0))
            .Scale("Halo", Ease.OutCubic, (0, 0), (Reveal, 0.3f), (Reveal + 0.4f, 1))
            .Turn("Halo", Ease.Linear, (0, default), (Seconds, V(0, 0, -70)))
            .Scale("Ring", Ease.OutCubic, (Reveal, 0.3f), (Reveal + 0.5f, 2))
            .Fade("Ring", (Reveal - 0.01f, 0), (Reveal, 1), (Reveal + 0.5f, 0))
            .Scale("Banner", Ease.OutBack, (Reveal + 0.1f, 0), (Reveal + 0.4f, 1));
    }
}
