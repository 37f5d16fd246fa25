namespace Quellmarch;

/// <summary>The order of the tutorial's steps.</summary>
public sealed class GuideMgr : Singleton<GuideMgr>
{
    public List<GuideConfig> GuideConfigs { get; private set; } = [];

    public override void Init() => GuideConfigs = Table.Read<GuideConfig>(Files.guideConfig);

    /// <summary>-1 after the last step, and for a step that the table lacks.</summary>
    public int GetNextGuideId(int id) =>
        GuideConfigs.SkipWhile(row => row.id != id).ElementAtOrDefault(1)?.id ?? -1;
}
