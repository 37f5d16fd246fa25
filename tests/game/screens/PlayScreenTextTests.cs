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
