/*
 * Builds the settings window from strips. The local Row puts a strip with its caption on the body
 * and returns it, and the control is then hung on its right side, by Control for the wide ones or
 * directly for the two switches. FlagPicker turns an ordinary drop-down into a grid of flags.
 */
namespace Quellmarch.Content;

/// <summary>The settings: five rows, each a caption and its control.</summary>
internal static class SettingWindowLayout
{
    private const int Title = 1400;
    private const int Language = 1401;
    private const int Country = 1402;
    private const int Name = 1403;
    private const int Sound = 1404;
    private const int Vibration = 1405;
    private const int Privacy = 1406;

    /// <summary>
    /// Each strip is 14 lower than the stride, which leaves the gap: 146 - 14 = 132. The fifth
    /// strip is centred at -80 - 4 * 146 = -664.
    /// </summary>
    private const float RowStride = 146;
    private const float ControlWidth = 420;
    private const int FlagColumns = 6;

    // Each in its own language, in the order of the saved language codes.
    private static readonly string[] Languages = ["中文", "简体中文", "繁體中文", "English", "日本語", "한국어", "Deutsch", "Français"];

    public static Component Build()
    {
        var window = Panels.Window<UISettingWindow>();
        var body = window.Framed(Title, 940, 1060, Palette.Orange).Body;

        window._languageDrop = Control(Row(0, Language).Dropdown(ControlWidth, rows: Languages.Length));
        window._languageDrop.SetOptions(Languages.Select(name => (name, (Sprite?)null)));
        window._countryDrop = Control(FlagPicker(Row(1, Country)));
        window._nameInputField = Control(Row(2, Name).Field());
        window._soundOnBtn = Row(3, Sound).Switch().At(Anchor.Right, -96, 0, 150, 76);
        window._vibrateOnBtn = Row(4, Vibration).Switch().At(Anchor.Right, -96, 0, 150, 76);
        window._GDPRBtn = body.TextButton(Palette.Blue, Privacy, 40).At(Anchor.Bottom, 0, 52, 460, 100);
        // The name lies where the privacy button is and is a little smaller. Sent to the back, it
        // is covered by the button and shows only when the button is hidden.
        body.Readout(64, "Quellmarch").OnPaper().Colored(Palette.Sand).At(Anchor.Bottom, 0, 56, 440, 80)
            .Transform.SetAsFirstSibling();
        return window;

        Image Row(int index, int caption)
        {
            var row = body.Picture(Skins.Rounded, Palette.Sand)
                .At(Anchor.Top, 0, -80 - index * RowStride, 810, RowStride - 14);
            row.Caption(caption, 48).OnPaper().Aligned(Anchor.Left).Inset(36, 10, ControlWidth + 36, 10);
            return row;
        }
    }

    /// <summary>
    /// Centres the control 420 / 2 + 18 = 228 from the right edge, so it ends 18 short of it and
    /// begins at 438. The caption's inset of 456 keeps clear of that.
    /// </summary>
    private static T Control<T>(T control) where T : Component =>
        control.At(Anchor.Right, -ControlWidth / 2 - 18, 0, ControlWidth, 102);

    /// <summary>A drop-down that shows flags without their numbers, many to a row.</summary>
    private static Dropdown FlagPicker(Component row)
    {
        const float Cell = 126;
        const float ListWidth = FlagColumns * Cell + 24;
        var picker = row.Dropdown(ListWidth, withPictures: true);
        picker.Caption!.Hidden();
        // The list is 6 * 126 + 24 = 780 wide under a picker of 420. Moving it by (420 - 780) / 2
        // = -180 makes a centred list end flush with the picker's right edge.
        picker.ListTemplate.RectTransform.AnchoredPosition = V((ControlWidth - ListWidth) / 2, -4);
        picker.ListTemplate.Content.Require<LayoutGroup>().Columns = FlagColumns;

        // The first child is the pattern for the options, so it must be changed before the list is
        // opened. Its picture exists because the drop-down was made with pictures.
        var cell = (RectTransform)picker.ListTemplate.Content.GetChild(0);
        cell.SizeDelta = cell.SizeDelta with { X = Cell };
        cell.GetInChildren<Text>()!.Owner.DestroyNow();
        cell.Find("Picture")!.Sized(96, 72);
        return picker;
    }
}
