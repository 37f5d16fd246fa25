namespace Quellmarch;

/// <summary>A scene that replaces a stage's own at one level of the endless turns.</summary>
public sealed class TrunStageSetting
{
    /// <summary>The level: endless stages count on from the last stage.</summary>
    public int id;

    public string sceneName = "";
}
