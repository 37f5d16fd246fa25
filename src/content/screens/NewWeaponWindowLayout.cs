/*
 * Builds the window and hands it the parts that it changes later, drawing the prize from back to
 * front: rays, wings, star, then the skill's key.
 */
namespace Quellmarch.Content;

/// <summary>The notice of an endless turn: a winged star, or over it the skill that the turn brings.</summary>
internal static class NewWeaponWindowLayout
{
    private const int ConfirmText = 1180;

    public static Component Build()
    {
        var window = Panels.Window<UINewWeaponWindow>();
        window._bgAll = window.Dim().RectTransform;
        var (frame, title) = window.WindowFrame(880, 1060, Palette.Violet);
        window._bgRect = frame.RectTransform;
        window._titleText = title.Caption(99, 68);

        var stage = frame.Group("Prize").At(0, 150, 520, 520);
        stage.Rays(Palette.Gold).Spinning(12);
        stage.Icon("UISprite/wings").At(0, 30, 740, 250);
        stage.Icon("icons/star").At(0, 20, 270, 270).Breathing();

        // The key sits at the star's own place and hides it: breathing takes the star from 270 to
        // at most 283.5, and the key is never narrower than 320. The wings, 740 wide, still show.
        var skill = stage.Picture(Skins.Key(Palette.Gold)).Named("Skill").At(0, 20, 320, 330).Breathing();
        window._skillGo = skill.Owner;
        window._skillIcon = skill.Icon("skillIcon/UFO").At(0, 10, 260, 260);
        window._skillName = skill.Readout(64).At(Anchor.Bottom, 0, -56, 680, 84);

        window._tipsText = frame.Caption(100, 44).OnPaper().Wrapping().At(Anchor.Bottom, 0, 330, 720, 150);
        window._confirmBtn = frame.TextButton(Palette.Green, ConfirmText, 62).At(Anchor.Bottom, 0, 160, 520, 150);
        return window;
    }
}
