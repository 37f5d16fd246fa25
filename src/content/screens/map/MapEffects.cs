/*
 * Builds the plane and the bombing as pictures under a root of no size, so that positions count
 * from the root's point. The clips find the pictures by name, so the names in both places must
 * match. Clips and particles are each set to real time.
 */
namespace Quellmarch.Content;

/// <summary>The raid that the map shows after a boss. It plays while the game's time stands still.</summary>
internal static class MapEffects
{
    public static Component Plane()
    {
        var root = Elements.Root("Plane").Sized(0, 0);
        root.Picture(Skins.File("common/plane"), Color.Black.WithAlpha(0.22f)).At(60, -90, 300, 300);
        root.Picture(Skins.File("common/plane")).Named("Body").Sized(380, 380);
        // Ends at the angle it began with, so the loop has no jump. Only the body turns, and the
        // shadow stays level.
        var clip = new Clip("start", 1.2f) { Loops = true }
            .Turn("Body", Ease.InOutSine, (0, V(0, 0, -3)), (0.6f, V(0, 0, 3)), (1.2f, V(0, 0, -3)));
        return root.With(new ClipPlayer { Clips = [clip], IsOnRealTime = true });
    }

    /// <summary>A stick of three bombs across an island.</summary>
    public static Component Bombing()
    {
        const float Seconds = 1.5f;
        const float Beat = 0.2f;
        var root = Elements.Root("Bombing").Sized(0, 0);
        root.Picture(Skins.Glow, Palette.Gold.Lighter(0.4f)).Named("Glow").Sized(620, 620);
        var clip = new Clip("start", Seconds).Fade("Glow", (0, 0), (0.1f, 1), (0.7f, 1), (1.2f, 0));
        (Vector2 At, float Size)[] bursts = [(V(-55, -45), 210), (V(60, -5), 230), (V(0, 35), 330)];
        for (var i = 0; i < bursts.Length; i++)
        {
            // The bursts start at 0, 0.2 and 0.4 seconds, and the last has faded at 0.4 + 0.8 =
            // 1.2, within the clip's 1.5.
            var (start, (at, size)) = (Beat * i, bursts[i]);
            var name = root.Icon("common/burst").Named($"Burst{i}").At(at.X, at.Y, size, size).Tilted(50 * i).Name;
            clip.Scale(name, Ease.OutBack, (start, 0), (start + 0.25f, 1), (start + 0.8f, 1.12f))
                .Fade(name, (start + 0.5f, 1), (start + 0.8f, 0));
        }

        var sparks = EffectLayers.Twinkles with { Tints = [Palette.Gold, Palette.Orange, Color.White] };
        // The second layer waits 2 × 0.2 = 0.4 seconds, to go off with the third and largest
        // burst.
        Effect.Of("Sparks", root, 1, sparks, sparks with { Delay = 2 * Beat, Burst = 22 }).OnRealTime();
        return root.With(new ClipPlayer { Clips = [clip], IsOnRealTime = true });
    }
}
