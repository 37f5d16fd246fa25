namespace Quellmarch;

/// <summary>The vehicles' values by stage and type. Of two rows for the same vehicle the first holds.</summary>
public sealed class TrafficMgr : Singleton<TrafficMgr>
{
    private readonly Dictionary<(int StageId, int Type), TrafficConfig> _configDic = [];

    public override void Init() => Table.TryRead<TrafficConfig>(
        Files.trafficConfig, rows => rows.ForEach(row => _configDic.TryAdd((row.stageId, row.type), row)));

    public TrafficConfig? GetTrafficConfig(int stageId, int type) => _configDic.GetValueOrDefault((stageId, type));
}
