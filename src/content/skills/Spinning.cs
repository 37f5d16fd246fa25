namespace Quellmarch.Content;

/// <summary>Sets the parts of a model turning.</summary>
internal static class Spinning
{
    /// <summary>Turns a part about its y axis for ever.</summary>
    /// <param name="turnsPerSecond">Negative for the other way round.</param>
    /// <param name="phase">The degrees at which it starts.</param>
    public static Transform Spun(this Transform part, float turnsPerSecond, float phase = 0)
    {
        var seconds = 1 / MathF.Abs(turnsPerSecond);
        var spin = new Clip("spin", seconds) { Loops = true }
            .Turn("", Ease.Linear, (0, V(0, phase, 0)), (seconds, V(0, phase + 360 * MathF.Sign(turnsPerSecond), 0)));
        return part.With(new ClipPlayer { Clips = [spin], Default = spin.Name });
    }

    /// <summary>Lets a part grow from nothing whenever its model appears.</summary>
    public static Transform GrowingIn(this Transform part, float seconds)
    {
        var grow = new Clip("grow", seconds).Scale("", Ease.OutBack, (0, 0.05f), (seconds, 1));
        return part.With(new ClipPlayer { Clips = [grow], Default = grow.Name });
    }

    /// <summary>Adds the same solids several times, evenly spaced about the y axis.</summary>
    public static MeshBuilder Around(this MeshBuilder mesh, int count, Action<MeshBuilder> add)
    {
        for (var i = 0; i < count; i++) mesh.At(default, add, V(0, 360f * i / count, 0));
        return mesh;
    }
}
