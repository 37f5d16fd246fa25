/*
 * Looks for texts that are cut, lack glyphs or read badly, across the screens from loading to the
 * result and in the game's languages. Each test brings up a view, switches the language while it
 * is open, steps a frame so that the texts are laid out again, and then measures them.
 * AssertTextsFit fails at the first bad view, while the tests that gather faults in a list go
 * through all their languages first and report everything together. VisitRewardScreens is shared
 * by the two tests that tour the screens.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class PlayScreenTextTests : PlayScreenTest
{
    /// <summary>
    /// The languages for the tests that gather faults; AssertTextsFitInEveryLanguage goes through
    /// the whole enum instead.
    /// </summary>
    private static readonly Language[] Languages =
    [
        Language.Chinese, Language.ChineseSimplified, Language.ChineseTraditional, Language.English,
        Language.Japanese, Language.Korean, Language.German, Language.French,
    ];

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
        // Set before the first check and before play begins, so the loading page is measured in
        // this language and the later screens open in it.
        LanguageCtrl.Instance.Language = language;
        AssertTextsFit();

        Game.StepUntil(() => Stage.InGaming);
        AddSoldiers(24);
        Game.StepSeconds(1.5);
        VisitRewardScreens();
        // A hit of the full health brings down the base; declining the revival then leads to the
        // result window.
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
            // No button comes back for a tab that is already open, and then its texts are checked
            // as they stand.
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
        // Checks after every frame, because a value that is too wide may show for only a moment of
        // the sweep.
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
        // Ten wide letters make a hard case for the width of a name.
        Player.OnPlayerNameChanged("WWWWWWWWWW..");
        Game.StepSeconds(2.5);
        AssertTextsFitInEveryLanguage();
        Game.Click(WaitFor<UIOfflineWindow>()._gainBtn);
        Game.StepSeconds(1);

        foreach (var card in Page.GetAllInChildren<UIPowerPanelItem>())
        {
            // Runs again after each change of language, so the description is opened in the
            // language being checked.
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

    /// <summary>The views that a new player meets first, where labels are short and banners come and go.</summary>
    [Theory]
    [InlineData("first lesson")]
    [InlineData("locked skills")]
    [InlineData("turrets")]
    [InlineData("bonus stage")]
    [InlineData("boss stage")]
    [InlineData("victory")]
    public void EveryFirstViewReadsAtAGlanceInEveryLanguage(string view)
    {
        switch (view)
        {
            case "first lesson":
                Play(new PreparedPlayer { GuideStep = GuideType.ClickMap_101 });
                AddSoldiers(3);
                Events.Raise(EnumEventType.Event_Camera_AnimEnd);
                Game.StepUntil(() => Bot.OpenWindow<UIFXClickMapModel_Bg>() is not null);
                Game.StepSeconds(0.7);
                break;
            case "locked skills":
                Play(new PreparedPlayer { Stage = 2 });
                break;
            case "turrets":
                Play(new PreparedPlayer { Stage = 30, Coins = 987654321 });
                Game.Click(Bot.ClosedTab(Page, CurrentBtnType.Battery)!);
                Game.StepSeconds(0.5);
                break;
            case "bonus stage":
                // Play would wait 1.5 seconds more after the start; launching by hand lets the
                // first look fall while the opening banners can still be on screen.
                Launch(new PreparedPlayer { Stage = 7 });
                Game.StepUntil(() => Stage.InGaming);
                Game.StepSeconds(0.5);
                break;
            case "boss stage":
                Launch(new PreparedPlayer { Stage = 10 });
                Game.StepUntil(() => Stage.InGaming);
                Game.StepSeconds(0.8);
                break;
            // Stands for "victory", the one remaining view.
            default:
                Play(new PreparedPlayer { Stage = 2 });
                Stage.EndStage(true);
                WaitFor<UIGameResultWindow_New>();
                Game.StepSeconds(3);
                break;
        }

        // Banners sweep in and out: look several times.
        var faults = new List<string>();
        // Open only in the first lesson. The grid has 7 by 6 places, 42 in all, and is checked in
        // the language the game started with, as the loop over languages comes later.
        if (Bot.OpenWindow<UIFXClickMapModel_Bg>() is { } hint)
        {
            // The finger points wherever the first target stands in the town.
            for (var x = -420; x <= 420; x += 140)
            {
                for (var y = -280; y <= 420; y += 140)
                {
                    hint._fingerP.LocalPosition = new Vector3(x, y, 0);
                    faults.AddRange(Legibility.Faults(SceneObject.FindAll<Text>()).Select(fault => $"({x}, {y}): {fault}"));
                }
            }
        }

        // Each look goes through the eight languages at one frame each, then waits 0.4 seconds so
        // that the next look meets the banners elsewhere.
        for (var look = 0; look < 4; look++)
        {
            foreach (var language in Languages)
            {
                LanguageCtrl.Instance.Language = language;
                Game.Step();
                faults.AddRange(Legibility.Faults(SceneObject.FindAll<Text>()).Select(fault => $"{language}: {fault}"));
            }

            Game.StepSeconds(0.4);
        }

        // The same fault often returns in several looks, so repeats are dropped from the message.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// The labels of a row of buttons or cards, which read as one size in every language, each clear of the edge of
    /// its card or of the screen however long the language's word, and of the red dot that any turret's card may show.
    /// A skill's label on one line stands on its button's foot, between the rounded corners, and so keeps more room.
    /// </summary>
    [Theory]
    [InlineData("side buttons")]
    [InlineData("turret cards")]
    [InlineData("power cards")]
    [InlineData("skill buttons")]
    public void TheLabelsOfARowKeepOneSizeAndTheirRoomInEveryLanguage(string row)
    {
        // Canvas units from the letters to the edge of the screen, or of a card, whose border takes 5 of them.
        const float Room = 10;
        const float RoomOnAFoot = 17;
        // If the largest label of the row is shown at 40, one at 33 is reported and one at 35 is
        // not.
        const float LeastShareOfTheLargest = 0.85f;

        Play(new PreparedPlayer { Stage = 30, Coins = 987654321 });
        // The turret cards are behind the other tab, which must be closed at this point for its
        // button to be found.
        if (row == "turret cards") Game.Click(Bot.ClosedTab(Page, CurrentBtnType.Battery)!);
        Game.StepSeconds(0.5);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Each entry pairs a label with the area it must stay inside and, for turret cards alone,
        // the red dot it must keep clear of.
        List<(Text Label, Rect Edge, Rect? Dot)> labels = row switch
        {
            "side buttons" => [.. new[] { Page._mapBtn, Page._taskBtn, Page._rankBtn, Page._shopBtn }
                .Select(button => ((Text)button.GetInChildren<MyText>()!, screen, (Rect?)null))],
            "turret cards" => [.. Page.GetAllInChildren<UIBatteryUpPanelItem>()
                .Select(card => ((Text)card._name, card._itemBg.RectTransform.ScreenRect,
                    (Rect?)card._lock_RedDot.Get<RectTransform>()!.ScreenRect))],
            // A skill's label stands on its button's foot: only the button's sides bound it.
            "skill buttons" => [.. Page.GetAllInChildren<UISkillPanelSkillItem>().Where(key => key.Owner.IsActive)
                .Select(key => ((Text)key._nameText, Sides(key._selfImg.RectTransform.ScreenRect), (Rect?)null))],
            _ => [.. Page.GetAllInChildren<UIPowerPanelItem>()
                .Select(card => ((Text)card._name, card._itemBg.RectTransform.ScreenRect, (Rect?)null))],
        };
        // The skill bar keeps its rows beside the one shown, ready to scroll in.
        var count = row switch { "power cards" => 3, "skill buttons" => UISkillPanelItem.SkillsPerRow, _ => 4 };
        // Guards against a search that finds too little, since the loops below would then pass
        // without checking anything. The skill bar has only a lower bound.
        Assert.InRange(labels.Count, count, row == "skill buttons" ? int.MaxValue : count);

        var faults = new List<string>();
        foreach (var language in Languages)
        {
            LanguageCtrl.Instance.Language = language;
            Game.Step();
            // Measured anew in each language, as the labels are compared with their own row and
            // not with a fixed size.
            var largest = labels.Max(label => label.Label.ShownSize);
            foreach (var (label, edge, dot) in labels)
            {
                if (!label.Fits) faults.Add($"{language}: \"{label.Value}\" is cut");
                if (label.ShownSize < largest * LeastShareOfTheLargest)
                {
                    faults.Add($"{language}: \"{label.Value}\" is shown at {label.ShownSize} beside {largest}");
                }

                // Only a skill label on a single line needs the wider room; one that wraps is held
                // to the same room as the other rows.
                var room = row == "skill buttons" && label.LineCount == 1 ? RoomOnAFoot : Room;
                // The room is passed as a negative margin, which draws the edge inwards by that
                // much.
                if (!Legibility.Contains(edge, Legibility.Drawn(label), -room))
                {
                    faults.Add($"{language}: \"{label.Value}\" comes near its edge");
                }

                // Measures from the dot's centre to the nearest point of the letters' box. For a
                // dot 20 wide, a nearest point 8 across and 8 up is 11.3 away and so clear, though
                // it lies within the dot's box; at 7 and 7 it is 9.9 away and counts as covered.
                if (dot is { } round && IsUnder(Legibility.Drawn(label), round))
                {
                    faults.Add($"{language}: \"{label.Value}\" runs under its card's dot");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Keeps the button's left and right but takes the full height of the screen, so a label
        // may reach above or below its button.
        Rect Sides(Rect button) => new(new Vector2(button.Min.X, 0), new Vector2(button.Width, screen.Size.Y));

        // The dot is round: what lies in the corners of its box is clear of it.
        static bool IsUnder(Rect letters, Rect dot) =>
            Vector2.Distance(Vector2.Clamp(dot.Center, letters.Min, letters.Max), dot.Center) < dot.Width / 2;
    }

    private void AssertTextsFitInEveryLanguage(Action? show = null)
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            LanguageCtrl.Instance.Language = language;
            // Comes after the switch and before the step, so what it opens is laid out in the new
            // language when it is measured.
            show?.Invoke();
            Game.Step();
            AssertTextsFit();
        }
    }

    private void VisitRewardScreens()
    {
        // Needs the main page with no window in the way, as it begins with a click on one of its
        // buttons.
        Game.Click(Page._taskBtn);
        var tasks = WaitFor<UITaskWindow>();
        AssertTextsFit();
        Game.Click(tasks._achToggle);
        // Both windows for missing coins are asked for in a row; the tour goes on from the diamond
        // one to the shop, and Escape leaves from there.
        UILackWindow.OpenFor(CoinType.money);
        UILackWindow.OpenFor(CoinType.diamond);
        Game.Click(WaitFor<UILackDiamondWindow>()._gotoShopBtn);
        AssertTextsFit();
        Game.PressKey(Key.Escape);
    }

    private static void AssertTextsFit()
    {
        // Compares the offending texts themselves with an empty list, so a failure names them.
        Assert.Empty(SceneObject.FindAll<MyText>()
            .Where(text => !text.Fits || text.HasMissingGlyphs)
            .Select(text => text.Value));

        // Any ten letters that the player types must fit, and so may shrink further than a label.
        var name = ToolsUtil.GetSubString(Player.PlayerName, 10);
        Assert.Empty(Legibility.Faults(SceneObject.FindAll<Text>().Where(text => text.Value != name)));
    }
}
