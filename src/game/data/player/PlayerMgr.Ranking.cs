namespace Quellmarch;

public sealed partial class PlayerMgr
{
    private const int PodiumRows = 3;
    private const int RowsAroundPlayer = 3;
    private const int MostDailyRise = 4;

    /// <summary>The rows that the ranking window shows, as of <see cref="InitNewRankingDatas"/>.</summary>
    public List<RankingRoleData> NewRankingDatas { get; private set; } = [];

    public EnumRankingStatus StarRankingStatus
    {
        get => _player.starRankingStatus;
        set
        {
            _player.starRankingStatus = value;
            Events.Raise(EnumEventType.Event_RankWindow_Changed);
        }
    }

    /// <summary>The player's position in the ranking, from 0.</summary>
    public int PlayerStarIndex => StarRankingDatas.FindIndex(row => row.isPlayer);

    /// <summary>Makes a new ranking of rivals and the player.</summary>
    public void SetRankingListName()
    {
        _player.starRankingDatas = RankingConfigMgr.Instance.GetRankingListName();
        StarRankingDatas.Add(new RankingRoleData { nameId = -1, num = GetMaxStageLv(), isPlayer = true });
        SortRanking();
        LastPlayerStarIndex = PlayerStarIndex;
    }

    /// <summary>The rivals' daily rise.</summary>
    public void RefreshRankingList()
    {
        foreach (var rival in StarRankingDatas.Where(row => !row.isPlayer))
        {
            rival.num += Rng.Range(1, MostDailyRise + 1);
        }

        SortRanking();
    }

    public void OnPlayerMaxLvChanged(int maxLv)
    {
        if (StarRankingDatas.Find(row => row.isPlayer) is not { } own || own.num >= maxLv) return;
        own.num = maxLv;
        SortRanking();
        OnGameOverRefreshRankingList();
    }

    /// <summary>The first move since the window last showed the ranking sets the status.</summary>
    public void OnGameOverRefreshRankingList()
    {
        if (StarRankingStatus != EnumRankingStatus.None || PlayerStarIndex == LastPlayerStarIndex) return;
        StarRankingStatus = PlayerStarIndex < LastPlayerStarIndex ? EnumRankingStatus.Up : EnumRankingStatus.Down;
    }

    /// <summary>The best rival.</summary>
    public RankingRoleData? GetRankingRoleDataFirst() => StarRankingDatas.Find(row => !row.isPlayer);

    /// <summary>Cuts seven rows: the podium, a filler and the player's neighbours, or else simply the best.</summary>
    public void InitNewRankingDatas()
    {
        var index = PlayerStarIndex;
        if (index <= PodiumRows)
        {
            NewRankingDatas = RankedRows(0, PodiumRows + 1 + RowsAroundPlayer);
            return;
        }

        var filler = new RankingRoleData { isEmpty = true, rank = PodiumRows + 1 };
        var first = Math.Min(index - 1, StarRankingDatas.Count - RowsAroundPlayer);
        NewRankingDatas = [.. RankedRows(0, PodiumRows), filler, .. RankedRows(first, RowsAroundPlayer)];
    }

    private List<RankingRoleData> RankedRows(int first, int count)
    {
        var rows = StarRankingDatas.Skip(first).Take(count).ToList();
        for (var i = 0; i < rows.Count; i++) rows[i].rank = first + i + 1;
        return rows;
    }

    /// <summary>A stable sort, so that nobody changes place among equal scores.</summary>
    private void SortRanking() => _player.starRankingDatas = [.. StarRankingDatas.OrderByDescending(row => row.num)];
}
