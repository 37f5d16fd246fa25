using System.Globalization;
using UIFramework;

namespace Quellmarch.Content;

/// <summary>The game's own buttons, texts and lists, each with all that it needs beside it.</summary>
internal static class Widgets
{
    extension(Component parent)
    {
        /// <summary>A row of the language table, which follows the player's language.</summary>
        public MyText Caption(int id, float size) =>
            Described(parent, new TextInfo { id = id.ToString(CultureInfo.InvariantCulture) }, size, "");

        /// <summary>A text that code fills. Only its font follows the language.</summary>
        public MyText Readout(float size, string value = "") =>
            Described(parent, new TextInfo { isLockFont = true }, size, value);

        /// <summary>A blank key; what it shows goes on its <see cref="Controls.KeyFace"/>.</summary>
        public MyButton Button(Color color) => parent.Picture(Skins.Key(color)).Named("Button").AsButton();

        public MyButton TextButton(Color color, int id, float size = 52)
        {
            var button = parent.Button(color);
            button.KeyFace().Caption(id, size);
            return button;
        }

        /// <param name="icon">A picture under "Textures/".</param>
        public MyButton IconButton(Color color, string icon)
        {
            var button = parent.Button(color);
            button.KeyFace().Icon(icon).Inset(6);
            return button;
        }

        /// <summary>
        /// A recycling list of a fixed size, in the parent's middle, with as many cells as that size needs. To place
        /// it, put it in a placed group. The cell is the template, which gets the row's looks and its
        /// <see cref="ScrollRectItem"/>.
        /// </summary>
        public (ScrollRectEx List, RectTransform Cell) RecyclingList(
            Vector2 size, Vector2 cell, int padding, bool vertical = true)
        {
            var view = parent.Scroller(vertical).Sized(size.X, size.Y).Named("List");
            var template = view.Content.Group("Cell").At(Anchor.TopLeft, 0, 0, cell.X, cell.Y).Pivoted(Anchor.TopLeft);
            var (window, stride) = vertical ? (size.Y, cell.Y + padding) : (size.X, cell.X + padding);
            view.WheelStep = stride;

            var list = view.Owner.Add(new ScrollRectEx
            {
                _movement = vertical ? Arrangement.Vertical : Arrangement.Horizontal,
                _content = view.Content,
                _scrollRect = view,
                cellWidth = (int)cell.X,
                cellHeight = (int)cell.Y,
                cellPadiding = padding,

                // The content must reach a whole cell beyond the window, or it could never grow.
                viewCount = (int)MathF.Ceiling((window + stride + padding) / stride),
            });
            return (list, template);
        }
    }

    /// <summary>Makes a picture or a text into a button.</summary>
    public static MyButton AsButton(this Graphic graphic)
    {
        graphic.TakesHits = true;
        return graphic.With(new ButtonInfo { clipName = InterfaceSounds.Click }).Owner.Add<MyButton>();
    }

    private static MyText Described(Component parent, TextInfo info, float size, string value)
    {
        // Under a live parent the text would look for its info before it has one.
        var text = parent.Label(new MyText { Value = value, Enabled = false }, size).With(info);
        text.Enabled = true;
        return text;
    }
}
