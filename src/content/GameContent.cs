/*
 * Fills the run's lookups by calling Register on one content class after another, each of which
 * adds its own entries. Only the first scene and the grey filter are registered here directly, and
 * both as factories rather than as finished objects. A new content class with a Register method
 * needs a call in this list.
 */
namespace Quellmarch.Content;

/// <summary>The table of contents: registers every template, scene, sound and font with the current run.</summary>
public static class GameContent
{
    /// <summary>The scene that starts the game.</summary>
    public const string FirstScene = "Launcher";

    public static void Register()
    {
        // The object takes its name from the component's class through nameof, so renaming the
        // class keeps them alike.
        Scenes.Register(FirstScene, () => new SceneObject(nameof(GameLauncher)).Add<GameLauncher>());
        Fonts.Register();
        ScreenFrame.Register();
        AimEffects.Register();
        RewardEffects.Register();
        Tips.Register();
        FrameworkViews.Register();
        Sounds.Register();
        BattleSetup.Register();
        BattleEffects.Register();
        Shells.Register();
        Bombs.Register();
        Meteorites.Register();
        NuclearStrike.Register();
        LightningBolts.Register();
        Turrets.Register();
        Drones.Register();
        LaserBeams.Register();
        Tornadoes.Register();
        FlameEruptions.Register();
        WreckingBall.Register();
        FlyingSaucer.Register();
        GatlingGun.Register();
        Farmland.Register();
        Areas.Register();
        BossParts.Register();
        RewardEnemies.Register();
        SpecialStages.Register();
        GameScreens.Register();
        Resources.Register("UI/UIGrey", () => new GreyFilter());
    }
}
