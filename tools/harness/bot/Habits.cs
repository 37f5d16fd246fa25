/*
 * Lists what the bot tries each turn, as new objects at each call; the bot stops at the first
 * habit whose Act returns true, so a place higher up wins.
 */
namespace Quellmarch.Harness;

/// <summary>The habits of each style, the most pressing first.</summary>
internal static class Habits
{
    /// <summary>
    /// AnswerRevive and ClaimTasks stand ahead of CloseWindows, which could otherwise dismiss the
    /// windows they work in.
    /// </summary>
    public static IHabit[] Of(PlayStyle style) => style == PlayStyle.Active
        ?
        [
            new TakeResult(),
            new TakeOfflineIncome(),
            new AnswerRevive(accepts: true),
            new ClaimTasks(),
            new CloseWindows(),
            new FollowFinger(),
            new UseSkills(),
            new BuyTurrets(),
            new BuyPowers(),
            new TapTargets(),
        ]
        :
        [
            new TakeResult(),
            new TakeOfflineIncome(),
            new AnswerRevive(accepts: false),
            new CloseWindows(),
            new FollowFinger(),
        ];
}
