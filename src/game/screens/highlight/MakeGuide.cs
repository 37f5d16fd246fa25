namespace UIFramework;

/// <summary>Holds the steps of a highlight guide while it is being written.</summary>
public sealed class MakeGuide : Component
{
    public List<GuideUI> guideList = [];
}
