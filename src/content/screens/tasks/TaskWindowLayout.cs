/*
 * Builds the task window: the framed dialog, the two balances, the tabs with their red dots, the
 * lists and the countdown. Both lists are made in the same room and cover each other, one for each
 * tab. List asks for a recycling list and lets TaskRow dress its cell, with the window passed
 * along for the row to keep.
 */
using UIFramework;

namespace Quellmarch.Content;

/// <summary>The task window: two tabs over a list, with the balances above it for the rewards to fly to.</summary>
internal static class TaskWindowLayout
{
    public const int Title = 1285;

    private const int Daily = 1286;
    private const int Achievements = 1287;
    private const int RowGap = 14;
    private const float VisibleRows = 5.3f;

    public static Component Build()
    {
        var window = Panels.Window<UITaskWindow>();
        var dialog = window.Framed(Title, 1020, 1560, Palette.Violet);
        // Moves the panel down to leave room for the balances above it.
        dialog.Panel.AnchoredPosition = V(0, -70);
        (_, window._moneyImg, window._moneyText) = CurrencyCounter.Coins(window);
        (_, window._diamondImg, window._diamondText) = CurrencyCounter.Diamonds(window);

        // Both tabs join this group, so choosing one releases the other. At -228 and 228 with a
        // width of 440 they leave a gap of 16.
        var tabs = dialog.Body.Group("Tabs").At(Anchor.Top, 0, -66, 900, 116).Owner.Add<ToggleGroup>();
        window._dailyToggle = Tab(tabs, -228, Daily, "icons/tasks");
        window._dailyRed = window._dailyToggle.Badge(RedDotType.TaskDaily);
        window._achToggle = Tab(tabs, 228, Achievements, "icons/star");
        window._achRed = window._achToggle.Badge(RedDotType.TaskAchievement);

        var room = dialog.Body.Group("Lists").Inset(0, 140, 0, 80);
        window._scrollRectExDaily = List(room, cell => TaskRow.Daily(cell, window));
        window._scrollRectExAch = List(room, cell => TaskRow.Achievement(cell, window));

        var countdown = dialog.Body.Row(12).At(Anchor.Bottom, 0, 34, 880, 64);
        countdown.Icon("Power/interval").Sized(60, 60);
        window._refreshDescText = countdown.Readout(40).OnPaper().Hugging();
        return window;
    }

    private static Toggle Tab(ToggleGroup tabs, float x, int titleId, string icon)
    {
        var key = tabs.Surface(Skins.Key(Palette.Blue)).Named("Tab").At(x, 0, 440, 116);
        // The gold key covers the blue one and is the toggle's mark, so it shows only on the
        // chosen tab. The face is made after it, or the gold would hide the icon and the caption.
        var chosen = key.Picture(Skins.Key(Palette.Gold));
        var face = key.KeyFace().Row(10);
        face.Icon(icon).Sized(62, 62);
        face.Caption(titleId, 44).Hugging();
        return key.Owner.Add(new Toggle { Mark = chosen.Owner, Group = tabs });
    }

    private static ScrollRectEx List(RectTransform room, Action<RectTransform> buildRow)
    {
        // (200 + 14) * 5.3 = 1134.2, which is five rows with their gaps and 64 of the sixth, so
        // the list visibly goes on.
        var size = V(TaskRow.Size.X, (TaskRow.Size.Y + RowGap) * VisibleRows);
        var (list, cell) = room.RecyclingList(size, TaskRow.Size, RowGap);
        buildRow(cell);
        return list;
    }
}
