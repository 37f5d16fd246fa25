namespace Quellmarch.Content;

/// <summary>What the main page has beyond the tutorial page for tasks, the shop and the double income.</summary>
internal static class RewardButtons
{
    public static void Add(UIMainPage page, PlayPageLayout shared)
    {
        page._taskBtn = shared.SideButton(1, Palette.Violet, "icons/tasks", TaskWindowLayout.Title);
        page._taskBtn_redDot = page._taskBtn.Badge(RedDotType.TaskDaily, RedDotType.TaskAchievement);
        page._shopBtn_redDot = page._shopBtn.Badge(RedDotType.Shop);
        page._diamondBg.Require<Image>().TakesHits = true;
        page._doubleIncomeNode =
            DoubleIncome(shared.Left.Group("DoubleIncome").At(Anchor.TopLeft, 100, -620, 136, 140));
    }

    private static UIMainPageDoubleIncome DoubleIncome(RectTransform node)
    {
        var offer = node.Group("Offer").Breathing(1.07f);
        var running = node.Group("Running").PoppingIn();
        running.Rays(Palette.Gold.Lighter(0.4f)).Inset(-64).Spinning(6);
        return node.Owner.Add(new UIMainPageDoubleIncome
        {
            // The node has no picture of its own, so it takes no hits while it is empty.
            _selfBtn = node.With(new ButtonInfo { clipName = InterfaceSounds.Click }).Owner.Add<MyButton>(),
            _defaultStateGo = offer.Owner,
            _defaultTimeText = Face(offer, Palette.Green),
            _activeStateGo = running.Owner,
            _restTimeText = Face(running, Palette.Orange).Colored(Palette.Gold),
        });
    }

    /// <summary>Answers the text for the time.</summary>
    private static MyText Face(RectTransform state, Color color)
    {
        state.Surface(Skins.Key(color));
        state.Icon("coins/money").At(-16, 22, 84, 84);
        state.Label("×2", 54).At(28, -6, 90, 70).Tilted(8);
        return state.Pill(0.9f).At(Anchor.Bottom, 0, -14, 148, 48).Readout(34).Inset(10, 0, 10, 2);
    }
}
