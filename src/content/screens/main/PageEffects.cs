namespace Quellmarch.Content;

/// <summary>The cut-out effects that play over the main page.</summary>
internal static class PageEffects
{
    /// <summary>Arrows and twinkles that rise from a button which has bought a level.</summary>
    public static Component LevelUp()
    {
        const float Seconds = 0.8f;
        var root = Elements.Root("LevelUp").Sized(0, 0);
        root.Picture(Skins.Glow, Palette.Gold.Lighter(0.5f)).Named("Glow").At(0, 40, 520, 420);
        var clip = new Clip("start", Seconds)
            .Scale("Glow", Ease.OutQuad, (0, 0.4f), (0.3f, 1))
            .Fade("Glow", (0.1f, 1), (0.5f, 0));

        foreach (var (x, size, delay) in new[] { (-100, 76, 0.08f), (0, 116, 0), (100, 76, 0.16f) })
        {
            var arrow = root.Icon("icons/arrow_up").Named($"Arrow{x}").Sized(size, size).Name;
            clip.Move(arrow, Ease.OutCubic, (delay, V(x, 0, 0)), (Seconds, V(x, 170 + size, 0)))
                .Fade(arrow, (delay, 0), (delay + 0.08f, 1), (0.55f, 1), (Seconds, 0));
        }

        Effect.Of("Twinkles", root, 1, EffectLayers.Twinkles).OnRealTime();

        // The tutorial has upgrades bought while time stands still.
        return root.With(new ClipPlayer { Clips = [clip], IsOnRealTime = true });
    }

    /// <summary>A hazard tape with a skull, which sweeps across the screen as a boss stage begins.</summary>
    public static Component BossWarning()
    {
        const float Seconds = 2.4f;
        var root = Elements.Root("BossWarning").Sized(Screen.Width, Screen.Height);
        root.Picture(null, Palette.Red).Named("Alarm");
        var band = root.Picture(null, Palette.Red.Shade(0.25f)).Named("Band").Sized(1300, 250).Tilted(6);
        band.Picture(Skins.File("UISprite/hazard")).At(Anchor.Top, 0, 0, 1300, 48);
        band.Picture(Skins.File("UISprite/hazard")).At(Anchor.Bottom, 0, 0, 1300, 48);
        band.Icon("icons/skull").At(-400, 10, 290, 290);

        // Clear of the buttons down the right edge.
        band.Caption(Captions.BossAhead, 104).At(50, 4, 640, 170);

        var offScreen = V(1300, 136, 0);
        var clip = new Clip("start", Seconds)
            .Move("Band", Ease.OutQuart, (0, offScreen), (0.4f, Vector3.Zero), (2, Vector3.Zero), (Seconds, -offScreen))
            .Scale("Band/Icon", Ease.InOutSine, (0.4f, 1), (0.7f, 1.2f), (1, 1), (1.3f, 1.2f), (1.6f, 1))
            .Fade("Alarm", (0, 0), (0.7f, 0.28f), (1, 0.08f), (1.3f, 0.28f), (Seconds, 0));
        return root.With(new ClipPlayer { Clips = [clip] });
    }
}
