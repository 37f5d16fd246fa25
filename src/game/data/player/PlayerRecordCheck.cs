using Foundation;

namespace Quellmarch;

/// <summary>Tells a record that the game can have written from one that is well-formed but cannot be played.</summary>
internal static class PlayerRecordCheck
{
    /// <summary>Far above what play reaches, and far enough below the types' limits to count on from.</summary>
    private const int LargestCount = 1_000_000;

    /// <summary>
    /// What is wrong with the record, or null. Levels and tasks are not judged: loading fits them to the tables.
    /// </summary>
    public static string? FindFault(Player player)
    {
        IEnumerable<object>[] lists =
        [
            player.skills, player.powers, player.hadGuideIds,
            player.dailyTaskList, player.achievementTaskList, player.starRankingDatas,
        ];
        if (lists.Any(list => list.Any(entry => entry is null))) return "A list has an empty entry.";

        if (StageMgr.Instance.GetStageSettingById(player.currentStage) is null)
        {
            return $"There is no stage {player.currentStage}.";
        }

        if (!IsCount(player.unlockStageCount) || !IsCount(player.stage_endless))
        {
            return "A count of stages is out of range.";
        }

        Long2[] balances = [player.money, MoneyShadow.Balance(player.moneyA, player.moneyB), player.diamond];
        if (!balances.All(IsBalance)) return "A balance is out of range.";

        float[] numbers =
        [
            player.cameraDistance, player.pm_cameraDistance, player.moneyA.x, player.moneyB.x,
            .. player.starRankingDatas.Append(player.lastPlayerStar)
                .SelectMany(row => new[] { row.num, row.largeNum.x }),
        ];
        if (!numbers.All(float.IsFinite)) return "A number is not finite.";

        return player.cameraDistance > 0 ? null : "The camera's distance is not above 0.";
    }

    private static bool IsCount(long count) => count is >= 0 and <= LargestCount;

    private static bool IsBalance(Long2 amount) => float.IsFinite(amount.x) && amount.x >= 0 && IsCount(amount.y);
}
