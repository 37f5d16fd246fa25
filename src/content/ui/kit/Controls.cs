/*
 * Adds interactive parts to any component: keys, sliders, switches, text fields, scroll views,
 * dropdowns and framed windows. Nearly all of them start from Surface, a picture that takes hits,
 * and put the control on that same object with references to the children it works on. Larger ones
 * reuse smaller ones: Slider extends Bar, and Dropdown holds a Scroller and uses Option for both
 * its chosen entry and its row.
 */
namespace Quellmarch.Content;

/// <summary>What the player presses, drags or types into.</summary>
internal static class Controls
{
    private const float RowHeight = 92;

    extension(Component parent)
    {
        /// <summary>A surface that stops the pointer.</summary>
        public Image Surface(Sprite? sprite, Color? tint = null)
        {
            var surface = parent.Picture(sprite, tint);
            surface.TakesHits = true;
            return surface;
        }

        // The button joins the very object that has the key's picture, so the picture's hits are
        // its own.
        public T Key<T>(Color color) where T : Button, new() =>
            parent.Surface(Skins.Key(color)).Named("Button").Owner.Add<T>();

        /// <summary>The part of a key that lies above its lip, for its label or icon.</summary>
        public RectTransform KeyFace() => parent.Group("Face").Inset(18, 10, 18, 26);

        /// <summary>A slider that only shows its value.</summary>
        public Slider Bar(Color color)
        {
            var bar = parent.Picture(Skins.Groove).Named("Bar");
            // The fill is a child of the inset track, so even when full it stays 6 inside the
            // groove's rim.
            var fill = bar.Group("Track").Inset(6).Picture(Skins.Liquid(color)).Named("Fill");
            return bar.Owner.Add(new Slider { Fill = fill.RectTransform, Interactable = false });
        }

        public Slider Slider(Color color, bool vertical = false)
        {
            var slider = parent.Bar(color);
            // The rail ends 14 short of the groove at both ends of the axis that the knob travels.
            var rail = vertical ? slider.Group("Rail").Inset(0, 14, 0, 14) : slider.Group("Rail").Inset(14, 0, 14, 0);
            slider.Knob = rail.Surface(Skins.Bead(Palette.Paper)).Sized(72, 72).RectTransform;
            (slider.Interactable, slider.IsVertical, slider.Require<Image>().TakesHits) = (true, vertical, true);
            return slider;
        }

        /// <summary>An on-off switch, about 150 × 76.</summary>
        public Toggle Switch()
        {
            // The ground is the off look, and the on look is a card that fills it and serves as
            // Mark. With the card hidden, the grey ground and its left bead show. A bead 76 wide,
            // centred 38 from an edge, touches that edge.
            var off = parent.Surface(Skins.Card(Palette.Disabled)).Named("Switch");
            off.Picture(Skins.Bead(Palette.Paper)).At(Anchor.Left, 38, 0, 76, 76);
            var on = off.Card(Palette.Green);
            on.Picture(Skins.Bead(Palette.Paper)).At(Anchor.Right, -38, 0, 76, 76);
            return off.Owner.Add(new Toggle { Mark = on.Owner });
        }

        public TextField Field()
        {
            var field = parent.Surface(Skins.Card(Color.White)).Named("Field");
            var label = field.Group("Window").Inset(26, 6, 26, 12).With(new RectMask())
                .Label("", 44).OnPaper().Aligned(Anchor.Left);
            // Keeps long input at full size; what does not fit is cut off by the mask of the
            // window.
            label.MinSize = null;
            // A child of the label, so the caret moves along when the label does.
            var caret = label.Picture(null, Palette.Blue).Sized(4, 50).Pivoted(Anchor.Left);
            return field.Owner.Add(new TextField { Label = label, Caret = caret });
        }

        /// <summary>A scroll view with an empty "Viewport/Content" that hangs from the top left.</summary>
        public ScrollView Scroller(bool vertical = true)
        {
            // Clear, but it takes hits, so a drag can also start where the content is empty.
            var view = parent.Surface(null, Color.Clear).Named("Scroller");
            var viewport = view.Group("Viewport").With(new RectMask());
            var content = viewport.Group("Content").Pivoted(Anchor.TopLeft);
            // A group's anchors span its whole parent. Raising the minimum to the top left keeps
            // the full width and pins the content to the top; lowering the maximum instead keeps
            // the full height and pins it to the left.
            if (vertical) content.AnchorMin = Anchor.TopLeft;
            else content.AnchorMax = Anchor.TopLeft;
            return view.Owner.Add(new ScrollView { Viewport = viewport, Content = content, IsVertical = vertical });
        }

        /// <param name="rows">How many the open list shows. A cut row tells that it scrolls.</param>
        public Dropdown Dropdown(float width, bool withPictures = false, float rows = 5.25f)
        {
            var box = parent.Surface(Skins.Card(Color.White)).Named("Dropdown");
            var (caption, picture) = Option(box.Group("Chosen").Inset(0, 0, 50, 8), withPictures);
            box.Icon("icons/arrow_down").At(Anchor.Right, -48, 2, 46, 46);

            // The 30 makes up for the viewport's insets of 12 above and 18 below: 92 * 5.25 + 30 =
            // 513.
            var height = RowHeight * rows + 30;
            // The list's top is pinned to the box's bottom, so it hangs below it, hidden at first.
            var list = box.Scroller().At(Anchor.Bottom, 0, -4, width, height).Pivoted(Anchor.Top).Hidden();
            (list.Require<Image>().Sprite, list.Require<Image>().Color) = (Skins.Card(Color.White), Color.White);
            list.Viewport.Inset(12, 12, 12, 18);
            list.WheelStep = RowHeight;
            list.Content.With(new LayoutGroup { Columns = 1 }).With(new SizeFitter { FitsHeight = true });

            // The pattern row of the list; 24 is the viewport's 12 on either side.
            var row = list.Content.Surface(null, Color.Clear).Sized(width - 24, RowHeight);
            // The mark is made before the text and picture, so it lies behind them.
            row.Owner.Add(new Toggle { Mark = row.Picture(Skins.Rounded, Palette.Gold.Lighter(0.45f)).Owner });
            Option(row, withPictures);
            return box.Owner.Add(new Dropdown { Caption = caption, CaptionPicture = picture, ListTemplate = list });
        }

        /// <summary>A framed sheet of paper with a ribbon across its top edge, on which the title goes.</summary>
        public (Image Frame, RectTransform Title) WindowFrame(float width, float height, Color? ribbon = null)
        {
            var frame = parent.Surface(Skins.Frame(Palette.Blue)).Named("Panel").Sized(width, height);
            // The ribbon's centre is 22 below the frame's top edge and its half height is 85, so
            // 63 of it stands out above the window. Callers must leave room for that.
            var banner = frame.Picture(Skins.Ribbon(ribbon ?? Palette.Red)).At(Anchor.Top, 0, -22, width - 130, 170);
            return (frame, banner.Group("Title").Inset(84, 12, 84, 44));
        }
    }

    private static (Text Text, Image? Picture) Option(Component row, bool withPicture)
    {
        // With a picture, the text starts at 124: the picture is centred at 66 and 88 wide, so it
        // ends at 110. Without one the returned picture is null.
        var text = row.Label("", 42).OnPaper().Aligned(Anchor.Left).Inset(withPicture ? 124 : 28, 4, 16, 4);
        return (text, withPicture ? row.Picture(null).Named("Picture").At(Anchor.Left, 66, 0, 88, 66) : null);
    }
}
