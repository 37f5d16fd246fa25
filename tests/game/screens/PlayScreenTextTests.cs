using Quellmarch.Workbench;

namespace Quellmarch.Tests;

public sealed class PlayScreenTextTests : PlayScreenTest
{
    [Theory]
    [InlineData(Language.ChineseSimplified)]
    [InlineData(Language.ChineseTraditional)]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Korean)]
    [InlineData(Language.German)]
    [InlineData(Language.French)]
    public void EveryTextFitsFromLoadingToResult(Language language)
    {
        Launch(new PreparedPlayer { Stage = 99, Coins = 987654321, Also = player => player.IsShowComment = true });
        LanguageCtrl.Instance.Language = language;
        AssertTextsFit();

        Game.StepUntil(() => Stage.InGaming);
        AddSoldiers(24);
        Game.StepSeconds(1.5);
        VisitRewardScreens();
        HitBase(1);
        var revive = WaitFor<UIResurgenceWindow>();
        AssertTextsFit();

        Game.Click(revive._closeBtn);
        WaitFor<UIGameResultWindow_New>();
        AssertTextsFit();
    }

    [Fact]
    public void TheLargestAmountsOfTheCampaignFit()
    {
        Play(new PreparedPlayer
        {
            Stage = 100,
            Coins = 987654321,
            Away = TimeSpan.FromDays(1),
            Powers = { [PowerType.power] = 99, [PowerType.interval] = 49, [PowerType.accuracy] = 19 },
            Turrets = { [BallType.rocket] = 19, [BallType.tank] = 19, [BallType.flame] = 19, [BallType.particle] = 19 },
        });
        var offline = WaitFor<UIOfflineWindow>();
        AssertTextsFit();
        Game.Click(offline._videoBtn);
        Game.StepSeconds(4);
        foreach (var tab in new[] { CurrentBtnType.Battery, CurrentBtnType.Power })
        {
            if (Bot.ClosedTab(Page, tab) is { } closed) Game.Click(closed);
            Game.StepSeconds(0.5);
            AssertTextsFit();
        }

        VisitRewardScreens();
        Game.StepSeconds(1);
        Game.Click(Page._mapBtn);
        WaitFor<UIMapWindow>();
        AssertTextsFit();
        Game.PressKey(Key.Escape);
        Game.StepSeconds(1);

        // The multiplier sweeps through all its values meanwhile.
        Stage.EndStage(true);
        WaitFor<UIGameResultWindow_New>();
        for (var frame = 0; frame < 120; frame++)
        {
            Game.Step();
            AssertTextsFit();
        }
    }

    [Fact]
    public void TheProfileWindowsAndThePowersDescriptionsFitInEveryLanguage()
    {
        Play(new PreparedPlayer { Stage = 99, Away = TimeSpan.FromDays(2) });
        Player.OnPlayerNameChanged("WWWWWWWWWW..");
        Game.StepSeconds(2.5);
        AssertTextsFitInEveryLanguage();
        Game.Click(WaitFor<UIOfflineWindow>()._gainBtn);
        Game.StepSeconds(1);

        foreach (var card in Page.GetAllInChildren<UIPowerPanelItem>())
        {
            AssertTextsFitInEveryLanguage(() =>
            {
                // Any tap sends the last description away.
                Game.Click(card._name);
                Game.Click(card._descBtn);
            });
        }

        UIController.Instance.OpenWindow<UIRankingWindow>(UIPrefabPath.UI_RankingWindow);
        Game.StepSeconds(2.5);
        AssertTextsFitInEveryLanguage();
        UIController.Instance.OpenWindow<UISettingWindow>(UIPrefabPath.UI_SettingWindow);
        AssertTextsFitInEveryLanguage();
    }

    private void AssertTextsFitInEveryLanguage(Action? show = null)
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            LanguageCtrl.Instance.Language = language;
            show?.Invoke();
            Game.Step();
            AssertTextsFit();
        }
    }

    private void VisitRewardScreens()
    {
        Game.Click(Page._taskBtn);
        var tasks = WaitFor<UITaskWindow>();
        AssertTextsFit();
        Game.Click(tasks._achToggle);
        UILackWindow.OpenFor(CoinType.money);
        UILackWindow.OpenFor(CoinType.diamond);
        Game.Click(WaitFor<UILackDiamondWindow>()._gotoShopBtn);
        AssertTextsFit();
        Game.PressKey(Key.Escape);
    }

    private static void AssertTextsFit() => Assert.Empty(SceneObject.FindAll<MyText>()
        .Where(text => !text.Fits || text.HasMissingGlyphs)
        .Select(text => text.Value));
}
