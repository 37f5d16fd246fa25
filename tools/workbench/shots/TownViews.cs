/*
 * Scripts two explosions on an empty run, which each method starts before building its town so
 * that Step and Strip have a run to work on.
 */
namespace Quellmarch.Workbench;

/// <summary>The world without the game: buildings, light, physics and explosions.</summary>
internal static class TownViews
{
    public static void Blast(Studio studio)
    {
        var run = studio.StartEmpty();
        CrowdedTown.Load();
        run.Step();
        studio.Snap("1-before");
        CrowdedTown.Blast(pieces: 150);
        Effect.Explosion(1.7f).Transform.Position = CrowdedTown.GroundZero;
        run.StepSeconds(0.3);
        studio.Snap("2-during");
        run.StepSeconds(8);
        studio.Snap("3-after");
    }

    public static void Explosion(Studio studio)
    {
        studio.StartEmpty();
        new Town(Theme.Farmland, seed: 1).Road(V(0, 0), 90).Finish();
        CrowdedTown.AddCamera();
        Effect.Explosion(1);
        // Times count from the explosion and must ascend, since Strip steps the differences: 0.03,
        // then 0.07 more, then 0.1.
        studio.Strip(new Rect(330, 770, 420, 480), 0.03, 0.1, 0.2, 0.33, 0.5, 0.8, 1.3);
    }
}
