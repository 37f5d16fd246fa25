namespace VeskFramework;

/// <summary>Puts pooled effects on the canvas.</summary>
internal static class Placing
{
    /// <summary>Moves an effect to a local position under a parent, at its own size.</summary>
    public static void PlaceUnder(this Transform effect, Transform parent, Vector2 localPosition = default)
    {
        effect.SetParent(parent, keepWorldPose: false);
        effect.LocalPosition = localPosition.WithZ();
        effect.LocalScale = Vector3.One;
    }
}
