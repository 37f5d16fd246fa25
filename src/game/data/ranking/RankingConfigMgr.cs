using Foundation;

namespace Quellmarch;

/// <summary>The score brackets from which the rivals are made.</summary>
public sealed class RankingConfigMgr : Singleton<RankingConfigMgr>
{
    public List<RankingConfig> RankingConfigs { get; private set; } = [];

    public override void Init() =>
        Table.TryRead<RankingConfig>(Files.rankingConfig, rows => RankingConfigs = rows, Table.ReadError);

    /// <summary>Makes a new field of rivals.</summary>
    public List<RankingRoleData> GetRankingListName()
    {
        var rivals = new List<RankingRoleData>();
        foreach (var row in RankingConfigs)
        {
            var top = row.upSection > row.downSection ? row.upSection : int.MaxValue;
            foreach (var nameId in RandomNameInfoMgr.Instance.GetRandomNamesId(row.count, isSameName: false))
            {
                rivals.Add(new RankingRoleData { nameId = nameId, num = Rng.Range(row.downSection, top) });
            }
        }

        return rivals;
    }

    /// <summary>The first bracket that holds the score, or else the last one.</summary>
    public RankingConfig? GetRankingConfigByLv(float lv)
    {
        var found = RankingConfigs.Find(row => row.downSection <= lv && lv <= row.upSection)
            ?? RankingConfigs.LastOrDefault();
        if (found is null) LogUtility.LogError($"没有等级{lv}的配置");
        return found;
    }
}
