/*
 * Builds the window that explains the tutorial's lessons: a dimmed backdrop and six panels, each
 * stored in its own field of the window. Lesson makes the panels alike except for caption rows,
 * picture and ribbon colour. They start hidden.
 */
namespace Quellmarch.Content;

/// <summary>The shade, and the sergeant who explains each lesson just above the controls that it is about.</summary>
internal static class GuideWindowLayout
{
    public static Component Build()
    {
        var window = Panels.Window<UIGuideWindow>();
        window.Dim(0.62f);
        window._skillPanel = Lesson(window, TutorialCaptions.SkillLesson, "skillIcon/ClusterMissile", Palette.Violet);
        window._upPowerPanel = Lesson(window, TutorialCaptions.PowerLesson, "Power/power", Palette.Red);
        window._upAutoPowerPanel = Lesson(window, TutorialCaptions.FireRateLesson, "Power/interval", Palette.Orange);
        window._unlockBatteryPanel = Lesson(window, TutorialCaptions.TurretLesson, "Decks/rocket", Palette.Green);
        window._upBatteryPanel = Lesson(window, TutorialCaptions.TurretLevelLesson, "icons/arrow_up", Palette.Green);
        window._useBoomPanel = Lesson(window, TutorialCaptions.BombLesson, "skillIcon/Nuclear", Palette.Red);
        return window;
    }

    private static SceneObject Lesson(Component window, int titleId, string icon, Color color)
    {
        // The lessons share this one spot, so two shown at once would cover each other.
        var panel = window.Group("Lesson").At(Anchor.Bottom, 0, 880, 1000, 380).PoppingIn().Hidden();
        panel.Icon("tutorial/sergeant").At(Anchor.TopLeft, 200, 170, 400, 400);

        var sheet = panel.Picture(Skins.Frame(Palette.Blue));
        sheet.Ribbon(color, titleId, 58).At(Anchor.Top, 176, 10, 640, 170);
        sheet.Rays(Palette.Gold).At(Anchor.Left, 170, 4, 290, 290).Spinning(12);
        sheet.Icon(icon).At(Anchor.Left, 170, 4, 190, 190).Breathing(1.08f);
        // The text comes from the row after the title: SkillLesson is 1352, so its explanation is
        // row 1353. A new lesson therefore needs two free rows in a row.
        sheet.Caption(titleId + 1, 48).OnPaper().Wrapping().Aligned(Anchor.Left).Inset(320, 90, 60, 66);
        return panel.Owner;
    }
}
