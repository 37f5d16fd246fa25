/*
 * Shows the shop, the lack of funds, the tasks and the double income offer, all from a player at
 * stage 13. Enter adjusts that player through an optional callback, waits for play and returns the
 * game; the views then click their way through windows, mostly with ClickAndSnap. Page is looked
 * up afresh at each use, so it is only fit to use once Enter has returned.
 */
namespace Quellmarch.Workbench;

/// <summary>The screens that give coins and diamonds, reached by pointer from the main page.</summary>
internal static class RewardViews
{
    private static UIMainPage Page => (UIMainPage)UIController.Instance.CurrentPage!;

    public static void Shop(Studio studio)
    {
        // Starts the count one below the daily number, so that only one more is left before the
        // limit.
        var game = Enter(studio, player => player.WatchAdsCount_money = ShopGoodsMgr.FreeGoodsPerDay - 1);
        ClickAndSnap(studio, game, Page._shopBtn, 0.6, "1-open");
        var freeCoins = SceneObject.FindFirst<UIShopPopup>()!._moneyPanel.GetInChildren<UIShopPopupCoinItem>()!;
        ClickAndSnap(studio, game, freeCoins, 0.7, "2-taken");
    }

    public static void Lack(Studio studio)
    {
        var game = Enter(studio);
        ClickAndSnap(studio, game, SceneObject.FindFirst<UIPowerPanelItem>()!._upBtn, 0.6, "1-coins");
        // Opened directly, unlike the coin window above, which comes from clicking an upgrade.
        UILackWindow.OpenFor(CoinType.diamond);
        game.StepSeconds(0.6);
        studio.Snap("2-diamonds");
    }

    public static void Tasks(Studio studio)
    {
        var game = Enter(studio, player =>
        {
            player.OnTaskDataChanged(QuestType.FinishGame, 5);
            player.OnTaskDataChanged(QuestType.UseSkill, 4);
            player.OnTaskDataChanged(QuestType.PassBoss, 1);
            player.OnTaskDataChanged(QuestType.PassLV, 12);
            player.OnTaskDataChanged(QuestType.OnlineTime, 400);
            // Both flags are set on the first daily task before the daily reward call, so the list
            // holds a task already taken beside those still to claim.
            player.DailyTaskList[0].isReward = player.DailyTaskList[0].isAgainReward = true;
            player.OnTaskGainReward_Daily();
        });
        game.Click(Page._taskBtn);
        game.StepSeconds(1.2);
        var window = (UITaskWindow)Page.CurrentWindow!;
        // Only 0.03 seconds pass, to catch the flip as it starts. The next picture, 0.8 seconds
        // later, shows it done.
        ClickAndSnap(studio, game, window.GetInChildren<UITaskWindowItem_Daily>()!._gainBtn, 0.03, "1-flip");
        game.StepSeconds(0.8);
        studio.Snap("2-claimed");
        game.StepSeconds(2);
        ClickAndSnap(studio, game, window._achToggle, 0.2, "3-achievements");
    }

    public static void DoubleIncome(Studio studio)
    {
        var game = Enter(studio);
        // Raising the event brings up the offer without waiting for a bonus to run out in play.
        Events.Raise(EnumEventType.Event_Player_AttackDoubleIncomeEnd);
        game.StepSeconds(3);
        studio.Snap("1-offer");
        ClickAndSnap(studio, game, Page._doubleIncomeNode, 1.5, "2-running");
    }

    private static HeadlessGame Enter(Studio studio, Action<PlayerMgr>? prepare = null)
    {
        var game = studio.StartGame(new PreparedPlayer { Stage = 13, Diamonds = 45 });
        // Runs before the first wait, so the changes are in place when play begins. Game.Player
        // must therefore exist as soon as StartGame returns.
        prepare?.Invoke(game.Player);
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        game.StepSeconds(1.5);
        return game;
    }

    /// <summary>
    /// The wait is between click and picture, so a short one shows the start of an animation and a
    /// long one its end.
    /// </summary>
    private static void ClickAndSnap(Studio studio, HeadlessGame game, Component target, double seconds, string name)
    {
        game.Click(target);
        game.StepSeconds(seconds);
        studio.Snap(name);
    }
}
