namespace Quellmarch.Content;

/// <summary>The tutorial's gloved hand.</summary>
internal static class Fingers
{
    private const float RippleSeconds = 1;

    private static readonly Vector2 Tip = V(0.39f, 0.97f);

    extension(Component parent)
    {
        /// <summary>A hand that points up, with its fingertip, about which it turns, in the parent's middle.</summary>
        public Image Hand() => parent.Icon("tutorial/finger").Named("Hand").Pivoted(Tip).Sized(192, 240);

        /// <summary>Two rings that spread in turn from the parent's middle.</summary>
        public void Ripples(float size)
        {
            const float Half = RippleSeconds / 2;
            var ripples = parent.Group("Ripples").Sized(0, 0);
            ripples.Icon("tutorial/ripple").Named("First").Sized(size, size);
            ripples.Icon("tutorial/ripple").Named("Second").Sized(size, size);
            ripples.Playing(new Clip("spread", Half) { Loops = true }
                .Scale("First", Ease.Linear, (0, 0.3f), (Half, 0.65f))
                .Fade("First", (0, 0), (Half / 3, 1))
                .Scale("Second", Ease.Linear, (0, 0.65f), (Half, 1))
                .Fade("Second", (0, 1), (Half, 0)));
        }
    }
}
