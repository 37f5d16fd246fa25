namespace Quellmarch;

/// <summary>What the attacks need to know of one stage scene.</summary>
public sealed class SceneSetting
{
    public string sceneName = "";
    public AttackRangeSetting attackSetting = new();
}
