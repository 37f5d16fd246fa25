namespace Quellmarch.Content;

/// <summary>The roots of screens, and the frame that most windows share.</summary>
internal static class Panels
{
    /// <summary>Registers a template whose builder answers any component of its root.</summary>
    public static void Register(string path, Func<Component> build) =>
        Resources.RegisterTemplate(path, () => build().Owner);

    /// <summary>It takes no hits itself, so a touch beside its controls reaches the battle.</summary>
    public static T Page<T>() where T : UIPage, new()
    {
        var page = Root<T>(UIDepthType.UIPage);
        page.Group("WindowContent");
        return page;
    }

    public static T Window<T>() where T : UIWindow, new() => Root<T>(UIDepthType.UIWindow);

    public static T Popup<T>() where T : UIPopup, new() => Root<T>(UIDepthType.UIPopup);

    extension(Component parent)
    {
        /// <summary>Darkens what lies behind, and takes its hits. Add it before the panel, as its sibling.</summary>
        public Image Dim(float opacity = 0.72f) =>
            parent.Surface(null, Palette.Ink.Darker(0.45f).WithAlpha(opacity)).Named("Background");

        /// <summary>A red cross on the parent's top right corner.</summary>
        public MyButton CloseButton() =>
            parent.IconButton(Palette.Red, "icons/close").At(Anchor.TopRight, -34, -30, 116, 122).Named("Close");

        /// <summary>A dim background and a framed sheet with a title and a close button.</summary>
        public Dialog Dialog(int titleId, float width, float height, Color? ribbon = null)
        {
            var background = parent.Dim();
            var (frame, title) = parent.WindowFrame(width, height, ribbon);
            var body = frame.Group("Body").Inset(56, 124, 56, 72);
            return new Dialog(background, frame.RectTransform, body, title.Caption(titleId, 68), frame.CloseButton());
        }
    }

    extension<T>(T element) where T : Component
    {
        /// <summary>Draws the element and all below it on a layer of the canvas.</summary>
        public T OnLayer(UIDepthType layer) => element.With(new UIDepth { _depth = layer });

        /// <summary>Like <see cref="OnLayer"/>, for an order between the layers.</summary>
        public T AtOrder(int order) => element.With(new UIDepth { _sortingOrder = order });
    }

    private static T Root<T>(UIDepthType layer) where T : UIPanel, new() =>
        Elements.Root(typeof(T).Name).OnLayer(layer).Owner.Add<T>();
}
