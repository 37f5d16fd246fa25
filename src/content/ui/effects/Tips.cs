/*
 * Registers the toast, a card with an icon and wrapped text, and the description bubble, whose
 * height follows its text. Each builder passes the parts it made to the model component on the
 * root.
 */
namespace Quellmarch.Content;

/// <summary>The toast and the description bubble.</summary>
internal static class Tips
{
    public static void Register()
    {
        Panels.Register(PrefabName.UITips, Toast);
        Panels.Register(PrefabName.UIDescTips, Bubble);
    }

    private static Component Toast()
    {
        var root = Elements.Root("Toast").Sized(900, 150);
        var card = root.Card(Palette.Blue.Shade(0.55f));
        card.Icon("icons/info").At(Anchor.Left, 76, 4, 84, 84);
        // The icon's right edge is at 76 + 42 = 118, so the inset of 134 leaves a gap of 16.
        var text = card.Readout(46).Wrapping().Inset(134, 14, 40, 22);
        return root.With(new UITipsModelPopup { _canvasGroup = root.Owner.Add<CanvasGroup>(), _content = text });
    }

    private static Component Bubble()
    {
        var root = Elements.Root("Description");
        // A clear surface over the whole root, made first so that it lies behind the bubble and
        // catches presses beside it.
        var catcher = root.Surface(null, Color.Clear).Named("Catcher");
        var bubble = root.Card().Sized(640, 200)
            .With(new LayoutGroup { Padding = V(30, 34) })
            .With(new SizeFitter { FitsHeight = true });
        var text = bubble.Readout(38).OnPaper().Wrapping().Sized(580, 0).With(new SizeFitter { FitsHeight = true });
        // Without a minimum size the text does not shrink, so the fitters make the bubble taller
        // instead.
        text.MinSize = null;

        // Its top overlaps the bubble's rim, so that the two have one outline.
        var tail = root.Icon("effects/bubble_tail").Sized(64, 48).Pivoted(V(0.5f, 0.66f));
        return root.With(new UIDescTips
        {
            _bgTips = root,
            _eventImage = catcher.Owner,
            _tipTrans = bubble.RectTransform,
            _content = text,
            _helpJiao = tail.RectTransform,
        });
    }
}
