namespace UIFramework;

/// <summary>A step of a highlight guide.</summary>
[Authored]
public sealed class GuideUI(SceneObject? go, string hierarchyPath)
{
    /// <summary>The element as it was found when the guide was read.</summary>
    public SceneObject? go = go;

    public string hierarchyPath = hierarchyPath;
    public string speak = "";
    public string name = "";
    public string nextNameUI = "";

    // For cloning.
    private GuideUI() : this(null, "")
    {
    }
}
