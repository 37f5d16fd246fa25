namespace Quellmarch;

/// <summary>The values of a character animator's state parameter.</summary>
public static class AnimCurveEnum
{
    public const int Idle = 0;
    public const int Run = 1;
}
