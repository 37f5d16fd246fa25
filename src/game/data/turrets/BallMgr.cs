using Foundation;

namespace Quellmarch;

/// <summary>The turrets' levels, and for each turret the row of the level that the player has reached.</summary>
public sealed class BallMgr : Singleton<BallMgr>
{
    private Dictionary<BallType, Ball> _ballDict = [];

    public Dictionary<BallType, List<Ball>> AllBallDict { get; private set; } = [];

    /// <summary>The first row of each turret, in the order of unlocking.</summary>
    public List<Ball> Balls { get; private set; } = [];

    private static Dictionary<BallType, int> Owned => PlayerMgr.Instance.BallDecks;

    public override void Init()
    {
        AllBallDict = Table.Group(Table.Read<Ball>(Files.ballCount), row => row.type);
        Balls = [.. AllBallDict.Values.Select(rows => rows[0])];
        _ballDict = Balls.ToDictionary(row => row.type);
    }

    /// <summary>Takes the current rows from the saved levels, and fits a level that the table lacks.</summary>
    public void LoadPlayerBall()
    {
        foreach (var (type, lv) in Owned.ToList())
        {
            if (GetBall(type) is null) continue;

            // Else the panel would charge for rows that the upgrade cannot reach.
            if (GetBallByLv(type, lv) is null) Owned[type] = Math.Clamp(lv, 1, GetBallMaxLv(type));
            BallUpgrade(type, Owned[type]);
        }
    }

    /// <summary>Rebuilds the display order: the owned turrets, then the locked ones.</summary>
    public void InitPlayerAllBall()
    {
        var order = PlayerMgr.Instance.AllBallDecks;
        order.Clear();
        order.AddRange(Balls.Select(row => row.type).OrderByDescending(Owned.ContainsKey));
    }

    /// <summary>The current row.</summary>
    public Ball? GetBall(BallType type)
    {
        if (!_ballDict.TryGetValue(type, out var ball)) LogUtility.LogError($"没有{type}类型");
        return ball;
    }

    /// <summary>The number of types for one that the table lacks.</summary>
    public int GetBallIndex(BallType type) => Balls.TakeWhile(row => row.type != type).Count();

    public Ball? GetBallByLv(BallType type, int lv) => RowsOf(type).Find(row => row.lv == lv);

    /// <summary>False above the top level too.</summary>
    public bool IsMaxBallLv(BallType type, int lv) => RowsOf(type).Count(row => row.lv >= lv) == 1;

    public int GetBallMaxLv(BallType type) => RowsOf(type).Count;

    public int GetAllBallTypeCount() => Balls.Count;

    /// <summary>Makes the row of that level, if there is one, the current row.</summary>
    public Ball? BallUpgrade(BallType type, int lv) =>
        GetBallByLv(type, lv) is { } ball ? _ballDict[type] = ball : null;

    public Ball? GetNextUnlockBall()
    {
        if (Owned.Count >= Balls.Count) return null;
        return GetBall(Owned.Count == 0 ? BallType.rocket : Balls[Owned.Count].type);
    }

    /// <summary>Whether the player can pay for any locked turret, not only the next one.</summary>
    public bool IsHaveUnlockBattery() => GetNextUnlockBall() is not null
        && _ballDict.Values.Any(row => !Owned.ContainsKey(row.type) && CanStep(row, row));

    public bool IsHaveUnlockOrUpBattery() => IsHaveUnlockBattery()
        || _ballDict.Values.Any(row => Owned.ContainsKey(row.type) && CanStep(row, GetBallByLv(row.type, row.lv + 1)));

    /// <summary>Whether the player owns what the step out of this row asks for.</summary>
    public bool IsConditionMet(Ball row) => row.upBallCondition switch
    {
        UpBallCondition.None => true,
        UpBallCondition.BallLv => Owned.TryGetValue((BallType)row.conditionParam1, out var lv)
            && lv >= row.conditionParam2,
        UpBallCondition.BallUnlock => Owned.ContainsKey((BallType)row.conditionParam1),
        _ => false,
    };

    private bool CanStep(Ball from, Ball? to) =>
        to is not null && IsConditionMet(from) && PlayerMgr.Instance.IsEnoughCoin(from.coinType, to.price);

    private List<Ball> RowsOf(BallType type) => AllBallDict.GetValueOrDefault(type) ?? [];
}
