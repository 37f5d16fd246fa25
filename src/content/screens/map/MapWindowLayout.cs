/*
 * Builds the map window and registers it, with the two raid effects, under their prefab paths.
 * Build makes the masked sea with two pages of islands side by side, the marker, the page buttons
 * and the income card, and stores the parts in the window's fields. Page draws the route and gives
 * each island a UIMapWindow_MapItem with its area number. Nothing here turns pages or reads
 * progress; that is left to the components.
 */
namespace Quellmarch.Content;

/// <summary>The world map: ten islands along a sea route, above the hourly income.</summary>
internal static class MapWindowLayout
{
    public const int ButtonCaption = 1240;
    private const int Title = 1241;
    private const int IncomeCaption = 1242;
    private const int PatternPages = 2;

    private static readonly Vector2 PageSize = V(896, 1120);
    private static readonly Color Passed = Palette.Green.Lighter(0.15f);
    private static readonly Color Current = Palette.Gold.Lighter(0.15f);

    /// <summary>The route winds up the page. Every second page is its mirror image.</summary>
    private static readonly Vector2[] Route =
    [
        V(-295, -420), V(0, -385), V(295, -410), V(205, -150), V(-130, -135),
        V(-215, 130), V(130, 115), V(305, 350), V(5, 385), V(-295, 400),
    ];

    public static void Register()
    {
        Panels.Register(UIPrefabPath.UIMapWindow, Build);
        Panels.Register(FxPrefabPath.fx_rigbone_plane, MapEffects.Plane);
        Panels.Register(FxPrefabPath.fx_rigbone_planeBoom, MapEffects.Bombing);
    }

    private static Component Build()
    {
        var window = Panels.Window<UIMapWindow>();
        var body = window.Framed(Title, 1020, 1700).Body;
        (window._unlockColor, window._curColor) = (Passed, Current);
        window._areaText = body.Readout(54).OnPaper().Aligned(Anchor.Left).At(Anchor.TopLeft, 230, -40, 420, 76);
        window._lvText = body.Readout(54).OnPaper().Aligned(Anchor.Right).At(Anchor.TopRight, -230, -40, 420, 76);

        // The 12 added here is taken off again by the viewport's inset of 6 on each side, so the
        // viewport is exactly one page, 896 by 1120.
        var sea = body.Card(Color.Hex(0x45b4ee)).At(Anchor.Top, 0, -650, PageSize.X + 12, PageSize.Y + 12);
        var viewport = sea.Group("Viewport").Inset(6).With(new RectMask());
        window._content = viewport.Group("Content").Sized(PageSize.X, PageSize.Y);
        window._mapGos = [.. Enumerable.Range(0, PatternPages).Select(index => Page(window._content, index))];
        // A sibling of the content, not its child, so moving the content does not carry the marker
        // along. Its own picture is clear, and the icon inside it is what shows; the pivot at the
        // foot makes its position the point it stands on.
        window._curWeiZhiImg = viewport.Picture(null, Color.Clear).Named("weizhi")
            .Sized(96, 120).Pivoted(Anchor.Bottom);
        window._curWeiZhiImg.Icon("common/weizhi").At(0, 32, 96, 120).Pivoted(Anchor.Middle).Breathing(1.14f);
        // The buttons hang from the sea, outside the mask: centred 44 from the edge and 108 wide,
        // they reach 10 beyond it and would be cut.
        window._leftBtn = PageButton(sea, Anchor.Left, 44, tilt: 90);
        window._rightBtn = PageButton(sea, Anchor.Right, -44, tilt: -90);

        AddIncome(window, body.Card(Palette.Sand).At(Anchor.Bottom, 0, 136, PageSize.X + 12, 272));
        return window;
    }

    private static MyButton PageButton(Component sea, Vector2 edge, float x, float tilt)
    {
        var button = sea.Button(Palette.Orange).At(edge, x, -10, 108, 124);
        button.Icon("icons/arrow_up").At(0, 8, 72, 72).Tilted(tilt);
        return button;
    }

    private static RectTransform Page(Component content, int index)
    {
        const int DotsPerLeg = 9;
        var page = content.Group("Page").At(index * PageSize.X, 0, PageSize.X, PageSize.Y);
        var route = Array.ConvertAll(Route, at => index % 2 == 0 ? at : at with { X = -at.X });
        page.Picture(Skins.File("common/waves"));
        foreach (var (from, to) in route.Zip(route.Skip(1)))
        {
            // Only the middle third of a leg is dotted, steps 3 to 6 of 9, which keeps its ends
            // free for the medals.
            for (var dot = 3; dot <= DotsPerLeg - 3; dot++)
            {
                var at = Vector2.Lerp(from, to, (float)dot / DotsPerLeg);
                page.Picture(Skins.Bead(Palette.Paper)).At(at.X, at.Y, 24, 24);
            }
        }

        for (var i = 0; i < route.Length; i++)
        {
            var medal = page.Picture(Skins.File("common/medal")).Named("Area").At(route[i].X, route[i].Y, 226, 226);
            medal.Icon($"stageIcon/area{i + 1}").At(0, 14, 200, 200);
            medal.Picture(Skins.Bead(Palette.Blue)).At(Anchor.BottomRight, -34, 34, 68, 68)
                .Readout(36, $"{i + 1}").Inset(4, 0, 4, 6);
            // Page 0 numbers its islands 1 to 10, and page 1 goes on from AreaCount + 1. The
            // numbers run on without holes or repeats only while AreaCount equals the length of
            // Route.
            medal.With(new UIMapWindow_MapItem
            {
                AreaId = index * Campaign.AreaCount + i + 1,
                _selfImg = medal,
                _lockColor = Palette.Disabled.Shade(0.45f),
                _unlockColor = Passed,
                _curColor = Current,
            });
        }

        return page;
    }

    private static void AddIncome(UIMapWindow window, Component card)
    {
        card.Caption(IncomeCaption, 42).OnPaper().At(Anchor.Top, 0, -46, 820, 60);
        // Now and Change lie on the same card, and the window gets both owners so that it can show
        // either.
        var now = card.Group("Now");
        window._nowGo = now.Owner;
        window._moneyText_cur = Rate(now, "coins/money", -205, -30);
        window._diamondText_cur = Rate(now, "coins/diamond", 225, -30);

        var change = card.Group("Change");
        window._changeGo = change.Owner;
        window._moneyText_old = Rate(change, "coins/money", -235, 8);
        window._diamondText_old = Rate(change, "coins/diamond", -235, -72);
        change.Icon("icons/arrow_up").At(-6, -32, 96, 96).Tilted(-90).Breathing(1.15f);
        window._moneyText_new = Rate(change, "coins/money", 255, 8).Colored(Palette.Green.Lighter(0.4f));
        window._diamondText_new = Rate(change, "coins/diamond", 255, -72).Colored(Palette.Green.Lighter(0.4f));
    }

    private static MyText Rate(Component parent, string icon, float x, float y)
    {
        // The icon reaches 14 + 39 = 53 into the pill, so the text starts at 60 to stay clear of
        // it.
        var pill = parent.Pill(0.85f).At(x, y, 330, 68);
        pill.Icon(icon).At(Anchor.Left, 14, 0, 78, 78);
        return pill.Readout(44).Inset(60, 0, 18, 4);
    }
}
