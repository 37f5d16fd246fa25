/*
 * Builds the main page by letting PlayPageLayout and RewardButtons add their parts first, then
 * adding the ranking button and the countdown.
 */
namespace Quellmarch.Content;

/// <summary>The main page: what it shares with the tutorial page, and the countdown of reward stages.</summary>
internal static class MainPageLayout
{
    public static Component Build()
    {
        var page = Panels.Page<UIMainPage>();
        var shared = new PlayPageLayout(page);
        RewardButtons.Add(page, shared);
        // The two fields must be set before their owners are read, so these lines stay below the
        // calls that fill in the page.
        page._personGo = page._personRigbone.Owner;
        page._buildingGo = page._buildingRigbone.Owner;

        page._rankBtn = shared.SideButton(2, Palette.Orange, "icons/rank", RankingWindowLayout.Title);
        page._rankBtn_redDot = page._rankBtn.Badge(RedDotType.Rank);

        var countdown = shared.Left.Pill().Named("Countdown").At(Anchor.TopLeft, 170, -390, 260, 84);
        countdown.Icon("Power/interval").At(Anchor.Left, 22, 4, 104, 104);
        page._remainText = countdown.Readout(56).Colored(Palette.Gold).Inset(76, 0, 16, 4);
        page._remainTextGo = countdown.Owner;
        return page;
    }
}
