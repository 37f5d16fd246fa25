namespace Quellmarch.Content;

/// <summary>What is only looked at. Each is added to a parent, and none takes hits.</summary>
internal static class Elements
{
    /// <summary>The root of a template, which fills whatever it is put in.</summary>
    public static RectTransform Root(string name) => SceneObject.Create<RectTransform>(name).Inset(0);

    extension(Component parent)
    {
        public RectTransform Group(string name = "Group") =>
            SceneObject.Create<RectTransform>(name, parent.Transform).Inset(0);

        public Image Picture(Sprite? sprite, Color? tint = null) =>
            parent.Group("Image").Owner.Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>A picture under "Textures/", fitted into its rectangle.</summary>
        public Image Icon(string path) =>
            parent.Group("Icon").Owner.Add(new Image { Sprite = Skins.File(path), KeepsAspect = true });

        public Image Card(Color? color = null) => parent.Picture(Skins.Card(color ?? Palette.Paper));

        /// <summary>A dark, rounded ground for what must be read against the scene.</summary>
        public Image Pill(float opacity = 0.72f) => parent.Picture(Skins.Rounded, Palette.Ink.WithAlpha(opacity));

        public Text Label(string value, float size) => parent.Label(new Text { Value = value }, size);

        /// <summary>White with an ink outline; it shrinks to fit.</summary>
        public T Label<T>(T text, float size) where T : Text
        {
            (text.Font, text.Size, text.MinSize) = (Fonts.General, size, MathF.Round(size * 0.55f));
            (text.Outline, text.Drop, text.OutlineColor) = (1.5f + size * 0.075f, size * 0.07f, Palette.Ink);
            return parent.Group("Text").Owner.Add(text);
        }

        /// <summary>Lines its children up in its middle.</summary>
        public LayoutGroup Row(float spacing) =>
            parent.Group("Row").Owner.Add(new LayoutGroup { Spacing = V(spacing, 0) });

        /// <summary>The red dot that says that something waits, on the parent's top right corner.</summary>
        public Image Dot() =>
            parent.Picture(Skins.Bead(Palette.Red)).At(Anchor.TopRight, -12, -10, 46, 46).Named("Dot");
    }

    extension<T>(T text) where T : Text
    {
        /// <summary>Plain ink, for paper.</summary>
        public T OnPaper()
        {
            (text.Color, text.Outline) = (Palette.Ink, 0);
            return text;
        }

        public T Colored(Color color)
        {
            text.Color = color;
            return text;
        }

        public T Aligned(Vector2 anchor)
        {
            text.Alignment = anchor;
            return text;
        }

        public T Wrapping()
        {
            text.Wraps = true;
            return text;
        }

        /// <summary>As wide as what it says, for a place in a row.</summary>
        public T Hugging()
        {
            text.MinSize = null;
            return text.Sized(0, text.Size * 1.2f).With(new SizeFitter { FitsWidth = true });
        }
    }
}
