namespace Quellmarch;

/// <summary>The reference size of the UI, in canvas units.</summary>
public static class FixScreen
{
    public const float width = 1080;
    public const float height = 1920;
}
