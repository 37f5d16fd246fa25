/*
 * Lays out the panel and hands its controls to UIPMWindow, which holds all that they act on. Build
 * makes the opening key, the strip of skills and then the sheet, with two named rows above a grid
 * of keys that AddKeys fills. Captions are rows of the language table, numbered by the constants
 * below.
 */
namespace Quellmarch.Content;

/// <summary>The developers' panel: a small key at the screen's edge, and the sheet of tools that it opens.</summary>
internal static class DeveloperPanelLayout
{
    private const int Stage = 18;
    private const int Title = 1420;
    private const int AllSkills = 1421;
    private const int Camera = 1422;
    private const int Turrets = 1423;

    public static Component Build()
    {
        var panel = Elements.Root(nameof(UIPMWindow)).Owner.Add<UIPMWindow>();
        panel._openBtn = panel.IconButton(Palette.Steel, "icons/pencil").At(Anchor.Right, -64, -220, 104, 110);

        // The strip hangs from the panel and not from the sheet, so that it can be shown without
        // the sheet.
        var skills = panel.Group("SkillPanel").At(Anchor.Bottom, 0, 130, Screen.Width, SkillButton.Room.Y);
        (panel._skillPanel, panel._skillScrollEx) = (skills.Owner, SkillButton.Bar(skills));

        var (sheet, title) = panel.WindowFrame(960, 960, Palette.Steel);
        title.Caption(Title, 68);
        (panel._funcNode, panel._closeBtn) = (sheet.Owner, sheet.CloseButton());

        RowName(sheet, Stage, 270);
        panel._passLvInputText = sheet.Field().At(60, 270, 360, 100);
        panel._passLvOKBtn = sheet.IconButton(Palette.Green, "icons/check").At(330, 266, 140, 112);
        RowName(sheet, Camera, 150);
        panel._cameraDisSlider = sheet.Slider(Palette.Sky).At(136, 150, 510, 44);
        panel._cameraDisSlider.SetRange(0.5f, 2);

        var keys = sheet.Group("Keys").At(0, -150, 820, 440);
        AddKeys(panel, keys.With(new LayoutGroup { Columns = 2, Spacing = V(20, 16) }));
        return panel;
    }

    private static void RowName(Component sheet, int id, float y) =>
        sheet.Caption(id, 48).OnPaper().Aligned(Anchor.Left).At(-266, y, 250, 70);

    /// <summary>
    /// Keys fill the grid in the order in which they are made here, so moving a line moves its key.
    /// </summary>
    private static void AddKeys(UIPMWindow panel, RectTransform keys)
    {
        (panel._autoBulletSettingBtn, panel._autoBulletSettingText) = Switch();
        (panel._uiSettingBtn, panel._uiSettingText) = Switch();
        // This is the class's own Turrets, row 1423, not Captions.Turrets, which is row 1210.
        panel._closeBallBtn = Placed(keys.TextButton(Palette.Blue, Turrets, 44));
        panel._skillSettingBtn = Placed(keys.TextButton(Palette.Violet, AllSkills, 44));
        panel._addMoneyBtn = Gift("coins/money", UIPMWindow.CoinGift);
        panel._addDiamondBtn = Gift("coins/diamond", UIPMWindow.DiamondGift);

        // Two columns take 2 * 394 + 20 = 808 of the grid's 820, and three rows take 3 * 132 + 2 *
        // 16 = 428 of its 440. Six keys fill it, and a seventh would need a fourth row.
        static MyButton Placed(MyButton key) => key.Sized(394, 132);

        (Button, Text) Switch()
        {
            var key = Placed(keys.Button(Palette.Blue));
            return (key, key.KeyFace().Readout(44));
        }

        Button Gift(string icon, int amount)
        {
            var key = Placed(keys.Button(Palette.Green));
            var face = key.KeyFace().Row(10);
            face.Icon(icon).Sized(68, 68);
            face.Readout(44, $"+{amount}").Hugging();
            return key;
        }
    }
}
