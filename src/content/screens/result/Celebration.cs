namespace Quellmarch.Content;

/// <summary>What a won stage is greeted with.</summary>
internal static class Celebration
{
    private static readonly (Vector2 At, float Size, float Tilt)[] Stars =
        [(V(-215, 160), 220, 16), (V(215, 160), 220, -16), (V(0, 205), 290, 0)];

    /// <summary>The ribbon of a win, under three stars that are empty unless asked otherwise.</summary>
    public static Image Banner(Component parent, bool isFilled = false)
    {
        var banner = parent.Picture(null, Color.Clear).Named("Victory").Sized(900, 190);
        var picture = isFilled ? "icons/star" : "UISprite/star_socket";
        foreach (var (at, size, tilt) in Stars) Star(banner, picture, at, size, tilt);
        banner.Ribbon(Palette.Red, Captions.Victory, 104);
        return banner;
    }

    /// <summary>Takes the banner's place, and stamps the stars into it one after another.</summary>
    public static Component Title()
    {
        const float Beat = 0.2f;
        var root = Elements.Root("Settlement").Sized(0, 0);
        var banner = Banner(root);
        var clip = new Clip("start", Beat * (Stars.Length + 1))
            .Scale("Victory", Ease.OutQuad, (Beat * 3, 1), (Beat * 3.3f, 1.08f), (Beat * 4, 1));
        for (var i = 0; i < Stars.Length; i++)
        {
            var (at, size, tilt) = Stars[i];
            var star = Star(banner, "icons/star", at, size, tilt).Named($"Star{i}");
            var (path, start, landing) = ($"Victory/{star.Name}", Beat * i, Beat * (i + 1));
            clip.Scale(path, Ease.InQuad, (start, 2.6f), (landing, 1))
                .Turn(path, Ease.InQuad, (start, V(0, 0, tilt + 70)), (landing, V(0, 0, tilt)))
                .Fade(path, (start, 0), (start + Beat / 2, 1));
            var twinkles = Effect.Of("Twinkles", root, 1, EffectLayers.Twinkles with { Delay = landing });
            twinkles.Transform.LocalPosition = at.WithZ();
        }

        banner.Transform.Find("Ribbon")!.SetAsLastSibling();
        return root.With(new ClipPlayer { Clips = [clip] });
    }

    /// <summary>A burst of paper from behind the title, then a gentle fall.</summary>
    public static Component Confetti()
    {
        // The window shows it 500 times as large; this brings the layers back to canvas units.
        const float Scale = 1f / 500;
        var burst = new ParticleRecipe
        {
            Picture = ParticlePictures.Square,
            Burst = 110,
            Shape = EmitterShape.Disc,
            Radius = 120,
            Speed = (300, 1700),
            Drag = 2.6f,
            Gravity = 520,
            Lifetime = (1.8f, 3.4f),
            Size = (14, 30),
            Spin = (-420, 420),
            SizeOverLife = Curve.Linear((0, 1), (0.8f, 1), (1, 0)),
            Tints = [Palette.Gold, Palette.Red, Palette.Sky, Palette.Green, Palette.Violet, Color.White],
        };
        var fall = burst with { Burst = 0, Rate = 16, Duration = 5, Speed = (700, 1500), Lifetime = (1.2f, 2) };
        return Effect.Of("ConfettiCannon", null, Scale, burst, fall);
    }

    private static Image Star(Component parent, string picture, Vector2 at, float size, float tilt) =>
        parent.Icon(picture).At(at.X, at.Y, size, size).Tilted(tilt);
}
