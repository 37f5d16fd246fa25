namespace VeskFramework;

/// <summary>The bands in which views are drawn, from the back to the front.</summary>
public enum UIDepthLayer : byte
{
    Bottom = 1,
    Normal,
    Top,
}
