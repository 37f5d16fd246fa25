namespace Quellmarch.Tests;

/// <summary>
/// What makes a text hard to read at a glance: cut, spilling past the picture it sits on, shrunk far below its size,
/// or lying over another text.
/// </summary>
internal static class Legibility
{
    /// <summary>The least share of its size to which a text may shrink to fit.</summary>
    public const float LeastShare = 0.8f;

    // Canvas units by which two boxes may touch, or a text reach past its picture's edge, without harm.
    private const float Slack = 2;

    /// <summary>Each fault of the texts in sight, as a line that names the text.</summary>
    /// <param name="inSight">
    /// Only those that can be seen now, and pairs too, among the texts of one panel and those of effects over the page.
    /// Otherwise each text alone, shown or not, as its screen's template lays it out.
    /// </param>
    public static List<string> Faults(IEnumerable<Text> texts, bool inSight = true)
    {
        var shown = texts.Where(text => inSight ? IsInSight(text) : !string.IsNullOrWhiteSpace(text.Value)).ToList();
        var faults = new List<string>();
        foreach (var text in shown)
        {
            if (!text.Fits) faults.Add($"cut: \"{text.Value}\"");
            else if (text.ShownSize < text.Size * LeastShare - 0.01f)
            {
                faults.Add($"shrunk to {text.ShownSize / text.Size:P0}: \"{text.Value}\"");
            }

            if (TileOf(text) is { } tile && !Contains(tile.ScreenRect, Drawn(text), Slack))
            {
                faults.Add($"past its tile {tile.Owner.Name}: \"{text.Value}\"");
            }
        }

        if (!inSight) return faults;
        var page = UIController.getInstance()?.CurrentPage;
        var covers = EffectPictures().ToList();
        foreach (var text in shown.Where(text => text.GetInParents<UIPanel>() == page))
        {
            var drawn = Drawn(text);
            foreach (var picture in covers.Where(picture => Overlap(picture.RectTransform.ScreenRect, drawn) is { X: > Slack, Y: > Slack }))
            {
                faults.Add($"under {picture.Owner.Name}: \"{text.Value}\"");
            }
        }

        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                if (!AreSeenTogether(shown[i], shown[j])) continue;
                if (Overlap(Drawn(shown[i]), Drawn(shown[j])) is { X: > Slack, Y: > Slack })
                {
                    faults.Add($"over one another: \"{shown[i].Value}\" and \"{shown[j].Value}\"");
                }
            }
        }

        return faults;
    }

    /// <summary>Where the letters stand on the screen, as the text aligns them in its box or reaches past it.</summary>
    public static Rect Drawn(Text text)
    {
        // One that does not fit is told as cut, and taken to stay within its box.
        var block = text.Fits ? text.Block : text.Block.Intersect(text.RectTransform.Rect);
        var (a, b) = (text.Transform.TransformPoint(block.Min.WithZ()).XY,
            text.Transform.TransformPoint(block.Max.WithZ()).XY);
        return new Rect(Vector2.Min(a, b) + Screen.Size / 2, Vector2.Abs(b - a));
    }

    private static Vector2 Overlap(Rect a, Rect b) => Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);

    /// <summary>
    /// The icons of effects that play over the page, such as a banner's, but not the glows and bands that sweep across
    /// the screen, nor coins in flight, nor the battle's marks beneath the page.
    /// </summary>
    private static IEnumerable<Image> EffectPictures()
    {
        if (UIController.getInstance() is not { } screens) return [];
        var pages = screens.UIContent.SiblingIndex;
        return screens.Transform.Children
            .Where(layer => layer.SiblingIndex > pages && layer.Owner.IsActive)
            .SelectMany(layer => layer.Owner.GetAllInChildren<Image>())
            .Where(picture => picture.GetInParents<UIPanel>() is null && picture.Sprite is not null)
            .Where(picture => picture.GetInParents<VeskFramework.CollectionEffectSystem>() is null)
            .Where(picture => Opacity(picture) > 0.5f && picture.RectTransform.ScreenRect.Size is { X: <= 400, Y: <= 400 });
    }

    private static bool IsInSight(Text text)
    {
        if (string.IsNullOrWhiteSpace(text.Value) || !text.Owner.IsActive || Opacity(text) < 0.05f) return false;

        // A field scrolls its text within itself as it is typed.
        if (text.GetInParents<TextField>() is not null) return false;
        var drawn = Drawn(text);
        if (!Contains(new Rect(Vector2.Zero, Screen.Size), drawn, 0)) return false;
        return text.GetInParents<RectMask>() is not { } mask || Contains(mask.RectTransform.ScreenRect, drawn, Slack);
    }

    private static float Opacity(Graphic text)
    {
        var opacity = text.Alpha;
        for (var at = text.Transform; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<CanvasGroup>() is { } group) opacity *= group.Alpha;
        }

        return opacity;
    }

    /// <summary>
    /// The nearest visible picture whose bounds the text's box lies in; a caption across an edge has none.
    /// </summary>
    private static RectTransform? TileOf(Text text)
    {
        for (var at = text.Transform.Parent; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<Image>() is not { Alpha: > 0 } || at is not RectTransform { Size: { X: > 0, Y: > 0 } } tile)
            {
                continue;
            }

            return Contains(tile.ScreenRect, text.RectTransform.ScreenRect, Slack) ? tile : null;
        }

        return null;
    }

    /// <summary>Texts of one panel, or an effect's and the page's, which no window covers.</summary>
    private static bool AreSeenTogether(Text a, Text b)
    {
        // A description is asked for with a tap, and covers the card that it describes on its own ground.
        if (a.GetInParents<UIDescTips>() is not null || b.GetInParents<UIDescTips>() is not null) return false;
        var (first, second) = (a.GetInParents<UIPanel>(), b.GetInParents<UIPanel>());
        if (first == second) return true;
        // A window slides the page's controls away, and covers what stays; the tutorial's hints stand over the page.
        var page = UIController.getInstance()?.CurrentPage;
        return (first == page && IsOverPage(second)) || (second == page && IsOverPage(first));

        static bool IsOverPage(UIPanel? panel) => panel is null or UIFXClickMapModel_Bg or UIGuideWindow;
    }

    /// <param name="slack">How far the inner may reach past the outer; less than 0 for room that it must keep.</param>
    public static bool Contains(Rect outer, Rect inner, float slack) =>
        inner.Min.X >= outer.Min.X - slack && inner.Min.Y >= outer.Min.Y - slack
        && inner.Max.X <= outer.Max.X + slack && inner.Max.Y <= outer.Max.Y + slack;
}
