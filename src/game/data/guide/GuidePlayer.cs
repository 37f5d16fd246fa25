namespace Quellmarch;

/// <summary>A tutorial step that the player has started.</summary>
public sealed class GuidePlayer
{
    public GuideType guideType;
    public bool isComplete;
}
