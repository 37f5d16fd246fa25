/*
 * Dresses a list cell as a task card. Build makes what both kinds share and stores it in the row
 * component, and Daily adds one more button. The buttons, the sign for a task under way and the
 * check mark all pass through InButtonPlace and so lie on the same spot, where the row shows what
 * fits its state.
 */
namespace Quellmarch.Content;

/// <summary>A task's card: its reward, what it asks with a bar, and the button of its state.</summary>
internal static class TaskRow
{
    public static readonly Vector2 Size = V(900, 200);

    private const int Claim = 1288;
    private const int ClaimAgain = 1289;
    private const int UnderWay = 1290;

    public static void Daily(RectTransform cell, UITaskWindow window)
    {
        var row = Build<UITaskWindowItem_Daily>(cell, window);
        // Added after Build, so it also lies in front of the veil of a claimed task.
        row._gainAgainBtn = InButtonPlace(cell.TextButton(Palette.Orange, ClaimAgain, 38));
    }

    public static void Achievement(RectTransform cell, UITaskWindow window) =>
        Build<UITaskWindowItem_Ach>(cell, window);

    private static T Build<T>(RectTransform cell, UITaskWindow window) where T : UITaskWindowItem, new()
    {
        var row = cell.Owner.Add<T>();
        row._win = window;
        row._bgImg = cell.Card(Color.White);
        (row._finishBgColor, row._finishDescColor) = (Palette.Gold.Lighter(0.5f), Palette.Ink);
        (row._unFinishBgColor, row._unFinishDescColor) = (Color.White, Palette.Ink.Lighter(0.18f));

        var reward = cell.Picture(Skins.Rounded, Palette.Blue.WithAlpha(0.16f)).At(Anchor.Left, 94, 4, 144, 156);
        row._rewardIcon = reward.Icon("TaskReward/diamond").At(0, 22, 96, 96);
        row._rewardNumText = reward.Readout(42).OnPaper().At(Anchor.Bottom, 0, 30, 132, 54);

        // The reward tile ends at 94 + 72 = 166 and the button begins 128 + 106 = 234 from the
        // right, so insets of 186 and 250 keep the text clear of both.
        var middle = cell.Group("Task").Inset(186, 14, 250, 26);
        // The group is 200 - 14 - 26 = 160 high. The name takes 0 to 58 from its top, the
        // description 56 to 102 and the bar 110 to 158, so changing one height means moving the
        // others.
        row._taskNameText = middle.Readout(44).OnPaper().Aligned(Anchor.Left).Inset(0, 0, 0, 102);
        row._taskDescText = middle.Readout(32).OnPaper().Aligned(Anchor.Left).Inset(0, 56, 0, 58);
        row._proSlider = middle.Bar(Palette.Green).Inset(0, 110, 0, 2);
        row._taskProcessText = row._proSlider.Readout(30).Inset(0, 0, 0, 2);

        row._gainBtn = InButtonPlace(cell.TextButton(Palette.Green, Claim, 44));
        var underWay = InButtonPlace(cell.Picture(Skins.Rounded, Palette.Disabled.WithAlpha(0.25f)));
        underWay.Caption(UnderWay, 34).OnPaper().Colored(Palette.Disabled.Shade(0.4f)).Inset(14);
        row._unfinishBtnGo = underWay.Owner;

        // A half-clear sheet over the whole card, made after the rest so that it pales all of it.
        // The check mark is its child and appears with it.
        var claimed = cell.Picture(Skins.Rounded, Palette.Paper.WithAlpha(0.55f)).Named("Claimed");
        InButtonPlace(claimed.Icon("icons/check"));
        row._hadGainGo = claimed.Owner;
        return row;
    }

    private static T InButtonPlace<T>(T element) where T : Component => element.At(Anchor.Right, -128, 2, 212, 112);
}
