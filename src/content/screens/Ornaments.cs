namespace Quellmarch.Content;

/// <summary>Light and movement that screens are dressed with.</summary>
internal static class Ornaments
{
    extension(Component parent)
    {
        public Image Rays(Color color) => parent.Picture(Skins.File("effects/rays"), color).Named("Rays");

        /// <summary>A banner with a row of the language table on it.</summary>
        public Image Ribbon(Color color, int id, float size)
        {
            var ribbon = parent.Picture(Skins.Ribbon(color)).Named("Ribbon");
            ribbon.Caption(id, size).Inset(84, 10, 84, 42);
            return ribbon;
        }
    }

    extension<T>(T element) where T : Component
    {
        public T Scaled(float scale)
        {
            element.Transform.LocalScale = new Vector3(scale);
            return element;
        }

        /// <param name="degrees">Anticlockwise.</param>
        public T Tilted(float degrees)
        {
            element.Transform.LocalEulerAngles = V(0, 0, degrees);
            return element;
        }

        /// <summary>Plays a clip on real time whenever the element appears.</summary>
        public T Playing(Clip clip) =>
            element.With(new ClipPlayer { Clips = [clip], Default = clip.Name, IsOnRealTime = true });

        public T Spinning(float turnSeconds) => element.Playing(new Clip("spin", turnSeconds) { Loops = true }
            .Turn("", Ease.Linear, (0, Vector3.Zero), (turnSeconds, V(0, 0, -360))));

        /// <summary>Swells a little and shrinks again, to draw the eye.</summary>
        public T Breathing(float scale = 1.05f) => element.Playing(
            new Clip("breathe", 1) { Loops = true }.Scale("", Ease.InOutSine, (0, 1), (0.5f, scale), (1, 1)));

        public T PoppingIn() => element.Playing(new Clip("pop", 0.3f).Scale("", Ease.OutBack, (0, 0.6f), (0.3f, 1)));
    }
}
