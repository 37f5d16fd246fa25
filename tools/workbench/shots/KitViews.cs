/*
 * Builds sample screens straight from the kit's controls, in an empty run with no game page behind
 * them. Each view that takes a Studio starts the run, builds its sheet on a new canvas, steps so
 * that the sheet is processed, and snaps. AddFullScreen takes no Studio and neither steps nor
 * snaps, so its caller must have started a run and must step it afterwards. Backdrop, NewCanvas
 * and Price are the shared building blocks.
 */
namespace Quellmarch.Workbench;

/// <summary>Sheets of the kit that screens are made with.</summary>
internal static class KitViews
{
    /// <summary>
    /// The flag chooses the font in Languages. Chinese and Japanese share code points whose proper
    /// shapes differ, such as 直, which occurs in both here, so the text alone can't tell which font
    /// to use. The braces and tags in the last sentence reach the label as written, because nothing
    /// here formats them.
    /// </summary>
    private static readonly (string Sentence, bool IsJapanese)[] Sentences =
    [
        ("Tap the town to fire. Destroy every enemy to win the stage!", false),
        ("Tippe auf die Stadt, um zu schießen. Zerstöre alle Gegner für den Sieg!", false),
        ("Touchez la ville pour tirer. Détruisez tous les ennemis pour gagner l’étape !", false),
        ("点击城镇即可开火。消灭所有敌人，一直守住基地，赢得这一关！", false),
        ("點擊城鎮即可開火。消滅所有敵人，一直守住基地，贏得這一關！", false),
        ("町をタップして砲撃しよう。敵を直ちに全部倒せば、ステージクリア！", true),
        ("마을을 눌러 발사하세요. 모든 적을 물리치면 스테이지 승리!", false),
        ("Нажмите на город, чтобы стрелять. <b>{0}</b> 🚀🎉", false),
    ];

    public static void Controls(Studio studio)
    {
        var run = studio.StartEmpty();
        var (sheet, title) = Backdrop().WindowFrame(1000, 1720);
        title.Label("Controls", 76);

        Color[] colors = [Palette.Green, Palette.Gold, Palette.Blue, Palette.Orange, Palette.Violet, Palette.Disabled];
        // Six keys in three columns make two rows: 3 * 280 + 2 * 20 = 880 wide and 2 * 124 + 16 =
        // 264 high, just inside the group's 900 by 280.
        var keys = sheet.Group().At(0, 570, 900, 280).With(new LayoutGroup { Columns = 3, Spacing = V(20, 16) });
        foreach (var color in colors) keys.Key<Button>(color).Sized(280, 124).KeyFace().Label("Collect", 48);

        var bar = sheet.Bar(Palette.Green).At(-220, 370, 440, 56);
        bar.Label("80.5%", 34);
        bar.Value = 0.805f;
        sheet.Slider(Palette.Violet).At(235, 370, 400, 44).Value = 0.4f;
        sheet.Switch().At(-365, 260, 150, 76).IsOn = true;
        sheet.Switch().At(-190, 260, 150, 76);
        var field = sheet.Field().At(180, 260, 520, 96);

        foreach (var fill in Enum.GetValues<ImageFill>())
        {
            // The enum's number sets the place: value 0 lands at x = -380, value 1 at -265. Two
            // fill modes with the same number would cover each other.
            var star = sheet.Picture(Skins.File("icons/star")).At(-380 + 115 * (int)fill, 120, 110, 110);
            (star.Fill, star.FillAmount) = (fill, 0.62f);
        }

        var list = sheet.Scroller().At(-225, -370, 440, 800);
        // The fitter lets the content grow past the view. Twelve cards of 112 with eleven gaps of
        // 12 need 1476, against the scroller's 800, so there is something to scroll.
        list.Content.With(new LayoutGroup { Columns = 1, Spacing = V(0, 12) })
            .With(new SizeFitter { FitsHeight = true });
        for (var i = 1; i <= 12; i++) Price(list.Content.Card(Palette.Sand).Sized(430, 112), $"{i * 1250}");

        var dropdown = sheet.Dropdown(410, withPictures: true).At(235, 120, 410, 100);
        dropdown.SetOptions("DE FR JP KR BR CA IE ZZ".Split(' ').Select(code => (code, (Sprite?)Flags.Of(code))));
        sheet.Key<Button>(Palette.Red).At(140, -640, 130, 136).KeyFace().Icon("icons/close").Inset(12);
        var starred = sheet.Key<Button>(Palette.Blue).At(330, -640, 130, 136);
        starred.KeyFace().Icon("icons/star");
        starred.Dot();

        // The click has to come before the typing, so that the field has the focus when the text
        // arrives.
        run.Click(field);
        Input.Feed.Type("Zoë 玩家 🚀");
        run.Step(2);
        studio.Snap("typing");
        // Set before the click, so the list opens with a choice already made.
        dropdown.Value = 5;
        run.Click(dropdown);
        studio.Snap("open");
    }

    public static void Languages(Studio studio)
    {
        var run = studio.StartEmpty();
        // Eight cards of 222 with seven gaps of 14 take 1874 in height. One more sentence would
        // add 236.
        var column = Backdrop().Group().With(new LayoutGroup { Columns = 1, Spacing = V(0, 14) });
        foreach (var (sentence, isJapanese) in Sentences)
        {
            var card = column.Card().Sized(1030, 222);
            var font = isJapanese ? Fonts.Japanese : Fonts.General;
            // Each sentence is shown twice, on paper and on a key. In a card 1030 wide the label
            // runs from 28 to 500 and the key from 520 to 1012, so the halves stay 20 apart.
            card.Label(sentence, 44).OnPaper().Wrapping().Inset(28, 16, 530, 22).Font = font;
            card.Key<Button>(Palette.Blue).Inset(520, 18, 18, 20).KeyFace().Label(sentence, 44).Wrapping().Font = font;
        }

        run.Step();
        studio.Snap();
    }

    public static void FullScreen(Studio studio)
    {
        var run = studio.StartEmpty();
        CrowdedTown.Load();
        AddFullScreen();
        run.Step();
        studio.Snap();
    }

    /// <summary>A screen with as much on it as the busiest of the game.</summary>
    public static RectTransform AddFullScreen()
    {
        var screen = NewCanvas();
        foreach (var (x, icon, amount) in new[] { (-170, "coins/money", "12480"), (290, "coins/diamond", "20") })
        {
            // Anchored at the top, so the negative y moves the pill down from the edge.
            var pill = screen.Pill().At(Anchor.Top, x, -86, 380, 76);
            pill.Icon(icon).At(Anchor.Left, 16, 0, 96, 96);
            pill.Label(amount, 50);
        }

        screen.Label("Area 1 Stage 4", 52).At(Anchor.Top, 0, -184, 700, 70);
        var beads = screen.Row(16).At(Anchor.Top, 0, -256, 900, 64);
        // The first three beads are green and the other seven disabled. Ten of 60 with nine gaps
        // of 16 come to 744, within the row's 900.
        for (var i = 0; i < 10; i++) beads.Picture(Skins.Bead(i < 3 ? Palette.Green : Palette.Disabled)).Sized(60, 60);

        Color[] colors = [Palette.Blue, Palette.Violet, Palette.Orange, Palette.Red, Palette.Green, Palette.Disabled];
        for (var i = 0; i < 4; i++)
        {
            // Takes the first four colors and goes down by 160 each time, from y = -400 to -880.
            // Keys are 126 high, which leaves 34 between them for the captions.
            var key = screen.Key<Button>(colors[i]).At(Anchor.TopRight, -84, -400 - 160 * i, 120, 126);
            key.KeyFace().Icon("icons/star");
            key.Label("Tasks", 34).At(Anchor.Bottom, 0, 2, 150, 44);
        }

        var health = screen.Bar(Palette.Green).At(Anchor.Bottom, 0, 590, 620, 50);
        // The text is fixed and doesn't follow Value, so the two must be changed together.
        health.Label("80.5%", 32);
        health.Value = 0.805f;
        var skills = screen.Row(18).At(Anchor.Bottom, 0, 466, 1080, 150);
        // All six colors are used here: 6 * 150 + 5 * 18 = 990, which fits the 1080 of the row. A
        // seventh would not.
        foreach (var color in colors) skills.Key<Button>(color).Sized(150, 150).KeyFace().Icon("Power/power");

        var tray = screen.Pill(0.92f).At(Anchor.Bottom, 0, 160, 1080, 420);
        var cards = tray.Row(20).At(0, 75, 1080, 230);
        foreach (var name in new[] { "Power", "Interval", "Accuracy" })
        {
            var card = cards.Card().Sized(330, 230);
            // One name serves as both caption and icon path, so "Interval" loads "Power/interval".
            // The invariant form matters because views are drawn under a chosen culture, and some,
            // such as Turkish, lower "I" to a different letter.
            card.Icon($"Power/{name.ToLowerInvariant()}").At(-102, 56, 84, 84);
            card.Label(name, 38).OnPaper().At(44, 76, 210, 50);
            card.Label("LV 7", 30).OnPaper().At(44, 32, 210, 40);
            Price(card.Key<Button>(Palette.Green).At(0, -50, 296, 100).KeyFace(), "320");
        }

        tray.Key<Button>(Palette.Gold).At(-262, -102, 500, 104).KeyFace().Label("Upgrades", 46);
        tray.Key<Button>(Palette.Blue).At(262, -102, 500, 104).KeyFace().Label("Turrets", 46);
        return screen;
    }

    /// <summary>
    /// Adds the icon and amount as a row inside whatever parent it is given, a list card or the
    /// face of a key. The amount is shown as passed, with no grouping of digits.
    /// </summary>
    private static void Price(Component parent, string amount)
    {
        var row = parent.Row(10);
        row.Icon("coins/money").Sized(56, 56);
        row.Label(amount, 42).Hugging();
    }

    private static RectTransform NewCanvas() =>
        SceneObject.Create<RectTransform>("Canvas").With(new Canvas()).With(new RayCaster());

    /// <summary>
    /// With no sprite, the picture is a plain fill of the given color. Each call makes a canvas of
    /// its own.
    /// </summary>
    private static Image Backdrop() => NewCanvas().Picture(null, Color.Hex(0x2f5a55));
}
