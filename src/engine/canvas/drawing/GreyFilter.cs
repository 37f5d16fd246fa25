using System.Runtime.CompilerServices;

namespace Quellmarch.Engine;

/// <summary>Drains the colour from the sprite of any image that it is given to.</summary>
public sealed class GreyFilter : Entity
{
    private static readonly float[] Brightness = [0.299f, 0.587f, 0.114f, 0, 0];
    private static readonly float[] Matrix = [.. Brightness, .. Brightness, .. Brightness, 0, 0, 0, 1, 0];

    private readonly ConditionalWeakTable<Sprite, Sprite> _greyed = [];

    internal Sprite Apply(Sprite sprite) => _greyed.GetValue(sprite, static coloured => coloured.Recoloured(Matrix));
}
