namespace Quellmarch.Engine;

/// <summary>A colour over a life from 0 to 1, through stops in ascending order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public static implicit operator Gradient(Color color) => new((0, color));

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at > stops[i].At) continue;
            return Color.Lerp(stops[i - 1].Color, stops[i].Color, MathX.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }

        return stops[^1].Color;
    }
}
