namespace UIFramework;

/// <summary>The resolution that screens are laid out for.</summary>
public static class FixScreen
{
    public const float width = 1080;
    public const float height = 1920;
}
