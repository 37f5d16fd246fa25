namespace Quellmarch.Content;

/// <summary>A button of the skill bar: a dark socket that fills with gold as the skill recharges.</summary>
internal static class SkillButton
{
    public static readonly Vector2 Room = V(160, 176);

    private const int Stars = 4;
    private const int Margin = 8;

    private static UISkillPanelSkillItem Build(RectTransform row, int place)
    {
        var key = row.Picture(null).Named("Skill").At(Anchor.Left, (place + 0.5f) * Room.X + Margin, -8, 148, 154);
        var item = key.Owner.Add(new UISkillPanelSkillItem
        {
            _selfImg = key,
            _selfBtn = key.AsButton(),
            _lockImg = Skins.Key(Palette.Disabled),
            _unlockImg = Skins.Key(Palette.Blue.Shade(0.45f)),
            _star_0 = Skins.File("UISprite/star_socket"),
            _star_1 = Skins.File("icons/star"),
            _darkColor = Palette.Ink,
        });
        item._cdImg = key.Picture(Skins.File("UISprite/skill_charge")).Named("cdImg").Inset(6, 6, 6, 12);
        item._cdImg.Fill = ImageFill.FromBottom;
        item._icon = key.Icon("skillIcon/ClusterMissile").Named("icon").At(0, 10, 104, 104);
        item._lock = key.Icon("icons/lock").Named("lock").At(0, 20, 72, 72);
        item._nameText = key.Readout(30).Named("nameText").At(Anchor.Bottom, 0, 24, 144, 40);
        item._chibangGo = key.Icon("UISprite/wings").Named("chibang").At(Anchor.Top, 0, 0, 132, 44).Owner;

        var stars = key.Row(-3).Named("starGo").At(Anchor.Top, 0, -2, 140, 34);
        item._starGo = stars.Owner;
        for (var i = 0; i < Stars; i++) item._stars.Add(stars.Picture(item._star_0).Sized(34, 34));
        return item;
    }

    /// <summary>The bar, as wide as the screen. The next row peeps in from the right, to be dragged in.</summary>
    public static UIFramework.ScrollRectEx Bar(RectTransform panel)
    {
        // Rows overlap by their margins, so that all the buttons stand evenly spaced.
        var rowSize = Room with { X = Room.X * UISkillPanelItem.SkillsPerRow + 2 * Margin };
        var (list, row) = panel.RecyclingList(Room with { X = Screen.Width }, rowSize, -2 * Margin, vertical: false);
        row.Owner.Add(new UISkillPanelItem
        {
            _skillItems = [.. Enumerable.Range(0, UISkillPanelItem.SkillsPerRow).Select(place => Build(row, place))],
        });
        return list;
    }
}
