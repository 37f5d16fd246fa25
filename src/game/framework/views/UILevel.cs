namespace VeskFramework;

/// <summary>The groups in which views are closed together. Closing one of the first level also ends the blur.</summary>
public enum UILevel : byte
{
    None,
    Level1,
    Level2,
    Level3,
    Common,
}
