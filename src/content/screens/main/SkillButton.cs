namespace Quellmarch.Content;

/// <summary>A button of the skill bar: a dark socket that fills with gold as the skill recharges.</summary>
internal static class SkillButton
{
    public static readonly Vector2 Room = V(160, 176);

    private const int Stars = 4;

    private static UISkillPanelSkillItem Build(RectTransform row, int place)
    {
        var key = row.Picture(null).Named("Skill").At(Anchor.Left, (place + 0.5f) * Room.X, -8, 148, 154);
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
        item._lock = key.Icon("icons/lock").Named("lock").At(0, 34, 60, 60);

        // What unlocks a skill takes two lines where one would crowd the next button's.
        item._nameText = key.Readout(30).Named("nameText").At(Anchor.Bottom, 0, 42, 128, 76).Aligned(Anchor.Bottom);
        item._nameText.Wrapping();
        // A line at the foot stands between its rounded corners: a long one there shrinks rather than touch them.
        item._nameText.LastLineInset = 7;
        item._chibangGo = key.Icon("UISprite/wings").Named("chibang").At(Anchor.Top, 0, 0, 132, 44).Owner;

        var stars = key.Row(-3).Named("starGo").At(Anchor.Top, 0, -2, 140, 34);
        item._starGo = stars.Owner;
        for (var i = 0; i < Stars; i++) item._stars.Add(stars.Picture(item._star_0).Sized(34, 34));
        return item;
    }

    /// <summary>
    /// The bar shows one whole row at a time, between marks at its ends that show while more buttons lie that way.
    /// A drag glides to the nearest row, and a tap on a mark turns one.
    /// </summary>
    public static UIFramework.ScrollRectEx Bar(RectTransform panel)
    {
        // Rows abut, so that all the buttons stand evenly spaced, and the bar is one row wide.
        var rowSize = Room with { X = Room.X * UISkillPanelItem.SkillsPerRow };
        var (list, row) = panel.RecyclingList(rowSize, rowSize, 0, vertical: false);
        row.Owner.Add(new UISkillPanelItem
        {
            _skillItems = [.. Enumerable.Range(0, UISkillPanelItem.SkillsPerRow).Select(place => Build(row, place))],
        });

        var room = (Screen.Width - rowSize.X) / 2;
        list.Owner.Add(new ScrollHints
        {
            _before = Mark(panel, Anchor.Left, room, 90),
            _after = Mark(panel, Anchor.Right, room, -90),
            _pageLength = rowSize.X,
        });
        return list;
    }

    private static MyButton Mark(RectTransform panel, Vector2 side, float room, float turn)
    {
        var x = side == Anchor.Left ? room / 2 : -room / 2;
        var mark = panel.Icon("icons/arrow_up").Named("More").At(side, x, -8, room - 6, room - 6).Tilted(turn);
        return mark.AsButton();
    }
}
