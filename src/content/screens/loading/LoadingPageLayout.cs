/*
 * Builds the loading page from back to front, so the order of the calls decides what covers what.
 * The page also carries the preloader for GameScreens.Preloaded, and its bar is handed over as
 * _processSlider. All movement comes from looping clips, apart from the logo's single pop; Gunfire
 * runs barrel, shell and blast from one clip to keep them in step.
 */
namespace Quellmarch.Content;

/// <summary>The title picture: under the game's name, a turret shells a toy town.</summary>
internal static class LoadingPageLayout
{
    private const float ShotSeconds = 1.4f;
    /// <summary>
    /// Must match the line from mount to target in Gunfire: 320 across and 470 up is about 55.8
    /// degrees. Move either point and this has to follow.
    /// </summary>
    private const float AimDegrees = 56;

    public static Component Build()
    {
        var page = Panels.Page<UILoadingPage>();
        page.Owner.Add(new TemplatePreloader { Paths = GameScreens.Preloaded });
        page.Surface(Skins.File("title/sky"));
        page.Rays(Color.White.WithAlpha(0.4f)).At(0, 560, 1900, 1900).Spinning(40);
        Cloud(page, V(-400, 190), 330);
        Cloud(page, V(390, 860), 280);
        Cloud(page, V(-380, 880), 190);
        page.Picture(Skins.File("title/town")).At(Anchor.Bottom, 0, 620, 1080, 1240);
        Gunfire(page.Group("Gunfire"));

        // The group pops in while the picture inside it breathes. Both clips set the scale, so
        // they need an element each.
        page.Group().At(0, 570, 980, 540).PoppingIn().Picture(Skins.File("title/logo")).Breathing(1.02f);
        page.Ribbon(Palette.Red, Captions.Tagline, 58).At(0, 262, 860, 150);

        page._processSlider = page.Bar(Palette.Gold).At(Anchor.Bottom, 0, 86, 900, 72);
        page._processSlider.Caption(Captions.Loading, 40).Inset(20, 4, 20, 8);
        return page;
    }

    /// <summary>
    /// Drifts right by half its width and back, 165 for a cloud of 330. It ends where it began, so
    /// the loop does not jump.
    /// </summary>
    private static void Cloud(Component page, Vector2 at, float width) => page
        .Picture(Skins.File("title/cloud"))
        .At(at.X, at.Y, width, width * 0.43f)
        .Playing(new Clip("drift", 16) { Loops = true }
            .Move("", Ease.InOutSine, (0, at.WithZ()), (8, (at + V(width / 2, 0)).WithZ()), (16, at.WithZ())));

    private static void Gunfire(RectTransform scene)
    {
        var (mount, target) = (V(-250, -590, 0), V(70, -120, 0));
        var aim = Vector3.Normalize(target - mount);
        var blast = Skins.File("title/blast");
        scene.Picture(blast).Named("Blast").At(target.X + 20, target.Y - 10, 400, 400);
        scene.Picture(Skins.File("title/shell")).Named("Shell").Sized(200, 62).Tilted(AimDegrees);
        scene.Picture(Skins.File("title/barrel")).Named("Barrel").Sized(330, 140).Tilted(AimDegrees);
        scene.Picture(Skins.File("title/turret")).At(mount.X - 10, mount.Y - 70, 500, 375);

        var (rest, recoil) = (mount + aim * 150, mount + aim * 90);
        // The clip finds its parts by the names given above. The shell waits behind the barrel,
        // flies from 0.1 to 0.4 seconds and vanishes on arrival, when the blast has been growing
        // since 0.38.
        scene.Playing(new Clip("fire", ShotSeconds) { Loops = true }
            .Move("Barrel", Ease.OutQuad, (0.1f, rest), (0.17f, recoil), (0.6f, rest))
            .Move("Shell", Ease.Linear, (0.1f, rest), (0.4f, target))
            .Fade("Shell", (0.39f, 1), (0.4f, 0))
            .Scale("Blast", Ease.OutBack, (0.38f, 0), (0.62f, 1), (ShotSeconds, 1.08f))
            .Fade("Blast", (1.15f, 1), (ShotSeconds, 0)));
    }
}
