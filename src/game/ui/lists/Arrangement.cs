namespace UIFramework;

/// <summary>The way that a list runs: from the left, or from the top.</summary>
public enum Arrangement
{
    Horizontal,
    Vertical,
}
