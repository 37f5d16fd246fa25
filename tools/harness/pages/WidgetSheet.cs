/*
 * Lays out the widgets in code and keeps each one in a property, so that a run can reach it. Start
 * registers Build under the class name and opens the page by that name. Build sets all the
 * properties, which are null before, and InitPage then relies on the two lists being there. The
 * helpers make a plain control first and put the special widget on the same owner.
 */
using UIFramework;

namespace Quellmarch.Harness;

/// <summary>One of each widget that no screen of the game uses, on a page of its own.</summary>
internal sealed class WidgetSheet : UIPage
{
    public CustomScrollRect Rows { get; set; } = null!;

    public CustomScrollRect Columns { get; set; } = null!;

    public PageView Pager { get; set; } = null!;

    public VirtualJoystick Stick { get; set; } = null!;

    public CustomSlider Limited { get; set; } = null!;

    public ToggleEx Lamp { get; set; } = null!;

    public AutoSize Note { get; set; } = null!;

    /// <summary>Opens one in a run whose content is registered.</summary>
    public static WidgetSheet Start()
    {
        Panels.Register(nameof(WidgetSheet), Build);
        return UIController.Instance.OpenTopPage<WidgetSheet>(nameof(WidgetSheet))!;
    }

    /// <summary>
    /// A view of 400 by 500 or 500 by 350 has room for about 15 cells, so 40 leave something to
    /// scroll.
    /// </summary>
    protected override void InitPage(object? args) => (Rows.MaxCellCount, Columns.MaxCellCount) = (40, 40);

    private static WidgetSheet Build()
    {
        var sheet = Panels.Page<WidgetSheet>();
        sheet.Surface(null).With(new GradientRampBg { _Color1 = Palette.Blue, _Color2 = Palette.Sky, _Angle = 70 });
        sheet.Rows = Grid(sheet.Card().At(-280, 640, 440, 540), vertical: true);
        sheet.Columns = Grid(sheet.Card().At(240, 715, 540, 390), vertical: false);
        sheet.Pager = Pages(sheet.Group().At(0, 170, 1000, 300));
        sheet.Stick = Joystick(sheet.Surface(Skins.Rounded, Palette.Ink.WithAlpha(0.3f)).At(0, -690, 1000, 440));

        var slider = sheet.Slider(Palette.Orange).At(240, 440, 500, 44);
        // The plain slider is made only for its fill and knob. The custom one takes them over on
        // the same owner, and then the plain component goes, so that a single slider is left to
        // drive them.
        sheet.Limited = slider.Owner.Add(
            new CustomSlider { Fill = slider.Fill, Knob = slider.Knob, enableMaxValue = 0.6f });
        slider.DestroyNow();

        sheet.Picture(null, Palette.Paper).At(-390, -120, 220, 180).With(new RoundedCornerRect { _RoundedRadius = 60 });
        var disc = Texture.Paint(64, at => Color.Lerp(Palette.Gold, Palette.Red, at.Length()));
        // The radius is half of the 180 side, which turns the square picture into a circle.
        sheet.Group().At(-150, -120, 180, 180).With(new RawImage { Texture = disc })
            .With(new RoundedCornerRect { _RoundedRadius = 90 });
        sheet.Card(Color.White).At(240, -120, 520, 180)
            .With(new GradientRampBg { _Color1 = Palette.Gold, _Color2 = Palette.Violet });
        AddLamp(sheet);

        // The card starts with no height. AutoSize is added once both labels are in, and with
        // autoHorizontal off the width stays at 520.
        var note = sheet.Card().At(240, -340, 520, 0).With(new LayoutGroup { Columns = 1, Padding = V(0, 24) });
        note.Label("As high as", 44).OnPaper().Sized(480, 60);
        note.Label("what it holds", 44).OnPaper().Sized(480, 60);
        sheet.Note = note.Owner.Add(new AutoSize { autoHorizontal = false });
        return sheet;
    }

    /// <summary>
    /// Makes a list in a card. The plain scroller supplies the viewport and content, and is
    /// destroyed once the custom one holds them, so that the two do not both scroll the same
    /// content.
    /// </summary>
    private static CustomScrollRect Grid(Image card, bool vertical)
    {
        var plain = card.Scroller(vertical).Inset(20);
        var view = plain.Owner.Add(
            new CustomScrollRect { Viewport = plain.Viewport, Content = plain.Content, IsVertical = vertical });
        plain.DestroyNow();
        // CellsAcross counts against the scrolling direction. Three cells of 133 take 399 of the
        // 400 width in the vertical list, and three of 116 take 348 of the 350 height in the
        // other. A change to the card sizes or the inset needs new cell sizes.
        view.Content.With(new GridLayout { CellsAcross = 3, CellSize = vertical ? V(133, 100) : V(100, 116) });
        view.Content.Picture(Skins.Key(vertical ? Palette.Green : Palette.Violet)).With(new NumberCell())
            .KeyFace().Label("", 40);
        return view;
    }

    private static PageView Pages(RectTransform room)
    {
        var view = room.Scroller(vertical: false);
        view.Content.At(Anchor.TopLeft, 0, 0, 0, 0).With(new LayoutGroup());
        for (var page = 1; page <= 3; page++)
        {
            // A card is as large as the room that Build passes in, 1000 by 300, so one page fills
            // the view; change both together.
            var card = view.Content.Card().Sized(1000, 300);
            card.Icon($"stageIcon/area{page}").At(-240, 0, 220, 220);
            card.Label($"Page {page}", 90).At(130, 0, 460, 120);
        }

        return view.Owner.Add(new PageView { content = view.Content });
    }

    /// <summary>
    /// The gold bead is a child of the ring and so moves along with it, while the grey bead belongs
    /// to the pad itself.
    /// </summary>
    private static VirtualJoystick Joystick(Image pad)
    {
        var idle = pad.Picture(Skins.Bead(Palette.Disabled)).Sized(120, 120);
        var ring = pad.Picture(Skins.File("UISprite/ring")).Sized(200, 200);
        return pad.Owner.Add(new VirtualJoystick
        {
            JoystickGroup = ring.RectTransform,
            JoystickBack = idle.RectTransform,
            JoystickGraphic = ring.Picture(Skins.Bead(Palette.Gold)).Sized(120, 120).RectTransform,
            IsAutoHide = true,
        });
    }

    private static void AddLamp(WidgetSheet sheet)
    {
        var bulb = sheet.Picture(Skins.Bead(Color.White)).At(-240, -340, 90, 90);
        var colours = new ColorGraphic { _graphic = bulb, _activeColor = Palette.Gold, _unactiveColor = Palette.Steel };
        // Both signs lie at the same place, so the switch must show only one at a time: the tick
        // is listed to be activated, the padlock to be deactivated.
        var (tick, padlock) = (Sign("icons/check"), Sign("icons/lock"));
        sheet.Lamp = sheet.Switch().At(-410, -340, 150, 76)
            .With(new UGUIToggleObjects { deactivate = [padlock] })
            .Owner.Add(new ToggleEx
            {
                _colorGraphics = [colours],
                _goActives = [new() { _activeGo = tick }],
            });

        SceneObject Sign(string icon) => sheet.Icon(icon).At(-120, -340, 90, 90).Owner;
    }

    private sealed class NumberCell : CustomScrollItem
    {
        /// <summary>
        /// Indexes count from zero and labels from one, so index 0 reads "1". The search includes
        /// inactive objects, so the text is found even while the cell is hidden.
        /// </summary>
        public override void InitData() => GetInChildren<Text>(includeInactive: true)!.Value = $"{Index + 1}";
    }
}
