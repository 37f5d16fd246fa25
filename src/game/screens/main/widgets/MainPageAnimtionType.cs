namespace Quellmarch;

/// <summary>The way by which an element of the main page leaves.</summary>
public enum MainPageAnimtionType
{
    None = 0,
    Top = 1,
    Down = 2,
    Left = 3,
    Right = 4,
    Scale = 5,
}
