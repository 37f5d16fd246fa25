/*
 * Checks the map of areas: which area is marked, how far the pages reach, and the flight to the
 * next area after a boss is beaten. Levels run on through the rounds, ten stages to an area and
 * ten areas to a page, and PlayAt turns such a level into a saved player. Open and WaitFor return
 * only once the window is up, and AssertMarked then compares the positions of the marker and the
 * area's item.
 */
using Foundation;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class MapWindowTests : PlayScreenTest
{
    [Theory]
    [InlineData(35, 2, "Area 4", "Stage 4-5")]
    [InlineData(100, 2, "Area 10", "Stage 10-10")]
    [InlineData(101, 3, "Round 2 · Area 1", "Stage 1-1")]
    [InlineData(315, 5, "Round 4 · Area 2", "Stage 2-5")]
    public void TheMapMarksThePlayersAreaAndReachesOnePageFurther(int level, int pages, string area, string stage)
    {
        PlayAt(level);
        var map = Open();
        var items = map.GetAllInChildren<UIMapWindow_MapItem>();
        // Rounds up to the area: level 35 gives 44 / 10 = 4, level 100 gives 10, and level 315
        // gives 32, the second area of round 4.
        var current = (level + 9) / 10;

        Assert.Equal(Enumerable.Range(1, pages * 10), items.Select(item => item.AreaId));
        Assert.All(items, item => Assert.Equal(
            item.AreaId < current ? item._unlockColor : item.AreaId == current ? item._curColor : item._lockColor,
            item.SelfImg.Color));
        AssertMarked(map, current);
        Assert.Equal((area, stage), (map._areaText.Value, map._lvText.Value));
        // The map opens on the player's page, with one page after it. With two pages in all that
        // is the first, so there is nothing to the left.
        Assert.Equal(pages > 2, map._leftBtn.Owner.ActiveSelf);

        Game.Click(map._rightBtn);
        Game.StepSeconds(0.5);
        Assert.Equal($"Round {pages}", map._areaText.Value);
        Assert.Equal(0, map._mapGos[^1].Position.X, 1f);
        Assert.False(map._rightBtn.Owner.ActiveSelf);
    }

    [Fact]
    public void AReopenedMapShowsTheProgressSinceAndTheHourlyIncome()
    {
        PlayAt(5);
        var map = Open();
        Game.PressKey(Key.Escape);
        Game.StepSeconds(1);
        // Set while the map is closed, so the same window must refresh itself on opening; level 25
        // belongs to area 3.
        Player.CurrentStage = 25;
        OfflineIncomeConfigMgr.Instance.GetOfflineIncomeByLv(25)!.money = new Long2(7);

        Assert.Same(map, Open());
        AssertMarked(map, 3);
        Assert.Equal($"{7 * 3600 / ConstantMgr.Config.offlineIncomeDuration}/h", map._moneyText_cur.Value);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(100)]
    [InlineData(300)]
    public void AWonBossLeadsOnThroughAFlightThatNothingInterrupts(int level)
    {
        PlayAt(level);
        Stage.EndStage(true);
        var map = WaitFor<UIMapWindow>();
        // The key and the tap try to end the flight early. Four seconds later the same map must
        // still be open, with time stopped and the level not yet raised.
        Game.PressKey(Key.Escape);
        Game.Tap(new Vector2(5, 5));
        Game.StepSeconds(4);
        Assert.Equal((map, 0f, level), (Page.CurrentWindow, Time.Scale, Player.GetMaxStageLv()));
        // The marker is already on the area of the next level: level 20 leads to area 3, and level
        // 100 to area 11, on a new page.
        AssertMarked(map, level / 10 + 1);

        Game.StepUntil(() => Stage.InGaming);
        Assert.Equal((1f, level + 1), (Time.Scale, Player.GetMaxStageLv()));
        Assert.IsNotType<UIMapWindow>(Page.CurrentWindow);
    }

    private static void AssertMarked(UIMapWindow map, int area)
    {
        var item = map.GetAllInChildren<UIMapWindow_MapItem>().Single(item => item.AreaId == area).Transform;
        var marker = map.GetAllInChildren<Image>().Single(image => image.Name == "weizhi").Transform;
        Assert.True(Vector3.Distance(item.Position, marker.Position) < 1, $"The marker is not on area {area}.");
        // The item must also be in view sideways, where X runs from the middle of the screen.
        Assert.InRange(item.Position.X, -Screen.Width / 2, Screen.Width / 2);
    }

    /// <summary>Starts at that level, and waits for the notice of a turn that it begins to go.</summary>
    private void PlayAt(int level)
    {
        Play(new PreparedPlayer
        {
            Stage = (level - 1) % 100 + 1,
            Also = player =>
            {
                if (level <= 100) return;
                player.SetUnlockStageCount(100);
                player.SetEndlessNum(level - 100);
            },
        });
        Game.StepUntil(() => Page.CurrentWindow is null);
    }

    private UIMapWindow Open()
    {
        Game.Click(Page._mapBtn);
        return WaitFor<UIMapWindow>();
    }
}
