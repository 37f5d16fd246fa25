/*
 * Builds the ranking window from two lists and a single loose row, which share the layout made by
 * Row. One list is seven rows high; the other is three rows high and lies over the lower three,
 * and the loose row lies over the middle one of these. Later elements lie on top, so the lists
 * must come first and the loose row last.
 */
namespace Quellmarch.Content;

/// <summary>The ranking: the podium, a gap, and the player among the neighbours.</summary>
internal static class RankingWindowLayout
{
    public const int Title = 1407;

    private const int FixedRows = 4;
    private const int NeighbourRows = 3;
    private const int Gap = 10;

    private static readonly Vector2 Cell = V(800, 128);

    public static Component Build()
    {
        var window = Panels.Window<UIRankingWindow>();
        var stride = Cell.Y + Gap;
        var body = window.Framed(Title, 950, (FixedRows + NeighbourRows) * stride + 210, Palette.Orange).Body;

        window._scrollRectEx = List(0, FixedRows + NeighbourRows, isShort: true);
        window._scrollRectEx_Anim = List(FixedRows, NeighbourRows, isShort: false);
        // This list lies over the first one, whose lower rows would otherwise get no touches.
        window._scrollRectEx_Anim.Require<Image>().TakesHits = false;
        var floating = body.Group("Player").At(Anchor.Top, 0, -16 - (FixedRows + 1.5f) * stride, Cell.X, Cell.Y);
        window._selfItem = Row(floating, window, isShort: false);
        return window;

        UIFramework.ScrollRectEx List(int firstRow, int rows, bool isShort)
        {
            // The gap after the last row is taken off: 7 × 138 - 10 = 956, and 3 × 138 - 10 = 404.
            var size = V(Cell.X, rows * stride - Gap);
            var (list, cell) = body.Group().At(Anchor.Top, 0, -16 - firstRow * stride - size.Y / 2, size.X, size.Y)
                .RecyclingList(size, Cell, Gap);
            Row(cell, window, isShort);
            return list;
        }
    }

    private static UIRankingWindowItem Row(RectTransform cell, UIRankingWindow window, bool isShort)
    {
        var gap = cell.Row(26);
        for (var i = 0; i < 3; i++) gap.Picture(Skins.Bead(Palette.Sand)).Sized(34, 34);

        var card = cell.Card(Palette.Disabled.Lighter(0.3f));
        // Lies above the card and below the face, so it can colour the player's row without
        // covering the text.
        var own = card.Card(Palette.Blue);
        var face = card.Group("Face").Inset(0, 0, 0, 8);
        var rename = face.IconButton(Palette.Green, "icons/pencil").At(Anchor.Right, -232, 0, 88, 92);
        // The medal and the rank number share one place, and the card covers the beads of the gap,
        // so the item gets both of each pair to choose from.
        return cell.Owner.Add(new UIRankingWindowItem
        {
            _win = window,
            _isItem_All = isShort,
            _emptyGo = gap.Owner,
            _itemGo = card.Owner,
            _isPlayer = own.Owner,
            _selfColor = Palette.Gold,
            _minciImg = face.Icon("minCimedals/minCimedal1").At(Anchor.Left, 70, 0, 108, 108),
            _minciText = face.Readout(52).At(Anchor.Left, 70, 0, 110, 70),
            _countryImg = face.Picture(null).At(Anchor.Left, 184, 0, 96, 72),
            _nameText = face.Readout(44).Aligned(Anchor.Left).Inset(246, 10, 284, 10),
            _leveText = face.Readout(46).Aligned(Anchor.Right).At(Anchor.Right, -106, 0, 156, 70),
            _changeNameBtn = rename,
        });
    }
}
