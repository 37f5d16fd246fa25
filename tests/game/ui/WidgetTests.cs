/*
 * Operates the widgets of a sample sheet through simulated pointer, wheel and key input and checks
 * their state and layout. The constructor builds the sheet and lets two frames pass, and since
 * xUnit constructs the class for every case, no state carries over. Middle supplies the screen
 * points that input is aimed at. Input fed by hand takes effect only when the game is stepped,
 * hence the Step after each press or move.
 */
using Quellmarch.Content;
using Quellmarch.Harness;
using UIFramework;

namespace Quellmarch.Tests;

public sealed class WidgetTests : CanvasTest
{
    private readonly WidgetSheet _sheet;

    public WidgetTests()
    {
        _sheet = WidgetSheet.Start();
        Game.Step(2);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void AGridReachesBothEndsWithAFewCells(bool vertical, int forwards)
    {
        var grid = vertical ? _sheet.Rows : _sheet.Columns;
        var step = (vertical ? Vector2.UnitY : Vector2.UnitX) * forwards * 230;
        // The cell for item 12, the first in the fifth line of three, which stays in use while
        // cells before it are recycled.
        var fifth = grid.Items[12];
        var before = Middle(fifth);
        Input.Feed.Press(Middle(grid));
        Game.Step();
        Input.Feed.Move(Middle(grid) + step);
        Game.Step();
        // The front cells have taken later items, yet this one keeps its item and has moved
        // exactly as far as the pointer.
        Assert.Equal((true, 12, before + step), (grid.Items[0].Index > 0, fifth.Index, Middle(fifth)));
        Input.Feed.Release(Middle(grid) + step);
        Game.Step();

        for (var i = 0; i < 20; i++) Game.TurnWheel(Middle(grid), -1);
        // At the end the 21 cells hold indexes 21 to 41, but only 19 are active, so the last item
        // is 21 + 18 = 39, on the cell at position 18.
        Assert.Equal(Enumerable.Range(21, 21), grid.Items.Select(item => item.Index));
        Assert.Equal(19, grid.Items.Count(item => item.Owner.IsActive));
        Assert.True(grid.Viewport.ScreenRect.Contains(Middle(grid.Items[18])));

        for (var i = 0; i < 20; i++) Game.TurnWheel(Middle(grid), 1);
        Assert.Equal((0, before), (grid.Items[0].Index, Middle(grid.Items[12])));
    }

    [Fact]
    public void AGridShrinksToNothingAndGrowsAgain()
    {
        // Cells come in whole lines of three: 4 items need 6 cells and 20 need 21, the spare ones
        // inactive. With no items a single inactive child remains.
        foreach (var (items, cells) in new[] { (4, 6), (0, 1), (20, 21) })
        {
            _sheet.Rows.MaxCellCount = items;
            Game.Step();
            var content = _sheet.Rows.Content;
            Assert.Equal((cells, items), (content.ChildCount, content.GetAllInChildren<CustomScrollItem>().Count));
        }
    }

    /// <summary>
    /// Without sensitivity the nearest page wins, and the halfway point lies between 500 and 520. A
    /// sensitivity of 3 carries a drag of 400 on to page 2.
    /// </summary>
    [Theory]
    [InlineData(400, 0, 0)]
    [InlineData(500, 0, 0)]
    [InlineData(520, 0, 1)]
    [InlineData(400, 3, 2)]
    public void APagerGlidesToTheNearestPage(float dragged, float sensitivity, int page)
    {
        var pager = _sheet.Pager;
        var told = new List<int>();
        pager.OnPageChanged += told.Add;
        pager.sensitivity = sensitivity;
        Game.Drag(Middle(pager), Middle(pager) - new Vector2(dragged, 0));
        Game.StepSeconds(1);
        // Both lie outside pages 0 to 2 and must be ignored. The list therefore holds one report,
        // made even when the pager falls back to page 0.
        pager.pageTo(3);
        pager.pageTo(-1);

        Assert.Equal([page], told);
        Assert.Equal(Middle(pager).X, Middle(pager.content.GetChild(page)).X, 0.5);
    }

    [Fact]
    public void APagerOfOnePageStaysPut()
    {
        var pager = _sheet.Pager;
        while (pager.content.ChildCount > 1) pager.content.GetChild(1).Owner.DestroyNow();
        // The pager has to read its pages again after children are removed.
        pager.InitPageList();
        pager.pageTo(0);
        Game.Drag(Middle(pager), Middle(pager) - new Vector2(300, 0));
        Game.StepSeconds(1);

        Assert.Equal(Vector2.Zero, pager.content.AnchoredPosition);
    }

    [Fact]
    public void AListIsSizedForTheCellsThatFitAndThreeMore()
    {
        var view = _sheet.Scroller(vertical: false).Sized(450, 100);
        var list = view.Owner.Add(new ScrollRectExBase
        {
            _itemSize = new Vector2(100),
            _spacing = new Vector2(10),
            _padding = (3, 4, 50, 50),
            _dataCount = 30,
        });
        list.Init();

        // At 110 a cell, 450 shows up to five; three more make eight. The width is 8 * 100 + 7 *
        // 10 + 3 + 4 = 877, whatever the count of 30, and the height stays the view's.
        Assert.Equal(new Vector2(877, 100), view.Content.Size);
    }

    [Fact]
    public void TheStickFollowsTheFingerAndSpringsBack()
    {
        var stick = _sheet.Stick;
        var presses = new List<bool>();
        stick.onPress += presses.Add;
        Input.Feed.Press(Middle(stick) + new Vector2(5, 0));
        Game.Step();
        // A press alone does not steer, even 5 pixels off centre.
        Assert.Equal((Vector2.Zero, true), (stick.JoystickAxis, stick.JoystickGroup!.Owner.IsActive));

        // Less than other controls take for a drag.
        Input.Feed.Move(Middle(stick) + new Vector2(15, 0));
        Game.Step();
        // Measured from the stick's centre, not from the press, which would give 10.
        Assert.Equal(15, stick.JoystickGraphic!.LocalPosition.X, 0.01);
        Input.Feed.Move(Middle(stick) + new Vector2(400, 0));
        Game.Step();
        // Far beyond the rim the axis is held to length 1.
        Assert.Equal(Vector2.UnitX, stick.JoystickAxis);

        Input.Feed.Release(Middle(stick));
        Game.StepSeconds(0.3);
        Assert.Equal([true, false], presses);
        Assert.Equal((Vector3.Zero, true), (stick.JoystickGraphic.LocalPosition, stick.JoystickBack!.Owner.IsActive));
    }

    [Fact]
    public void ARelocatingStickIsCentredUnderThePress()
    {
        var stick = _sheet.Stick;
        var press = Middle(stick) + new Vector2(-300, 80);
        stick.IsRelocation = true;
        Input.Feed.Press(press);
        Game.Step();
        Assert.Equal((Vector2.Zero, true), (stick.JoystickAxis, stick.IsPressed));

        Input.Feed.Move(press + new Vector2(0, 400));
        Game.Step();
        // Straight up from the press. Measured from the old centre, the finger would be at (-300,
        // 480) and the axis would lean left.
        Assert.Equal(0, Vector2.Distance(Vector2.UnitY, stick.JoystickAxis), 0.001);
    }

    [Fact]
    public void KeysSteerTheStickWithOneReportAFrame()
    {
        var reports = new List<Vector2>();
        _sheet.Stick.onValueChange += reports.Add;
        Input.Feed.KeyDown(Key.W);
        Input.Feed.KeyDown(Key.D);
        Game.Step(3);
        Input.Feed.KeyUp(Key.W);
        Input.Feed.KeyUp(Key.D);
        Game.Step(3);

        // Three frames with keys held give three reports and the three after release none. Keys do
        // not count as a press.
        Assert.Equal((3, false), (reports.Count, _sheet.Stick.IsPressed));
        // Two keys give a diagonal of length 1, not (1, 1).
        Assert.All(reports, axis => Assert.True(Vector2.Distance(axis, new Vector2(0.7071f)) < 0.001f));
    }

    [Fact]
    public void TogglesSlidersAndSpritesFollowTheirSettings()
    {
        var (bulb, tick) = (_sheet.Lamp._colorGraphics[0]._graphic!, _sheet.Lamp._goActives[0]._activeGo!);
        var padlock = _sheet.Lamp.Require<UGUIToggleObjects>().deactivate[0]!;
        Assert.Equal((Palette.Steel, false, true), (bulb.Color, tick.IsActive, padlock.IsActive));
        Game.Click(_sheet.Lamp);
        Assert.Equal((Palette.Gold, true, false), (bulb.Color, tick.IsActive, padlock.IsActive));

        Game.Drag(Middle(_sheet.Limited), Middle(_sheet.Limited) + new Vector2(280, 0));
        Assert.Equal(0.6f, _sheet.Limited.Value);

        var sprites = new SpriteAsset();
        sprites.SpriteAssetInfos = [new() { name = "a", sprite = Skins.Glow }, new() { name = "a" }];
        // Of two entries with one name the first is returned, and names are matched by case.
        Assert.Equal((Skins.Glow, null), (sprites.GetSpriteByName("a"), sprites.GetSpriteByName("A")));
    }

    [Fact]
    public void AnAutoSizeAddsUpItsChildrenAndTellsItsParent()
    {
        var inner = _sheet.Note.Group().Sized(10, 10)
            .With(new LayoutGroup { Padding = new Vector2(5), Spacing = Vector2.One });
        inner.Group().Sized(10, 30).With(new LayoutElement { PreferredSize = new Vector2(10, 40) });
        inner.Group().Sized(10, 20);
        inner.Group().Sized(10, 500).With(new LayoutElement { IsIgnored = true });
        inner.Group().Sized(10, 500).Hidden();
        var before = _sheet.Note.RectTransform.Size;
        inner.Owner.Add<AutoSize>().UpdateSize();

        // Width is 10 + 10 and height 40 + 20, each plus 5 of padding on both sides; the spacing
        // of 1 is not in either sum. The preferred 40 replaces the first child's 30, and the
        // ignored and hidden children add nothing.
        Assert.Equal(new Vector2(30, 70), inner.Size);
        Assert.Equal(before + new Vector2(0, 70), _sheet.Note.RectTransform.Size);
    }

    [Fact]
    public void EachCopyOfAnEffectWritesToAMaterialOfItsOwn()
    {
        var ramp = _sheet.GetInChildren<GradientRampBg>()!;
        var copy = ramp.Owner.Clone(_sheet.Transform).Require<GradientRampBg>();
        copy.Angle = 180;
        var corners = _sheet.GetInChildren<RoundedCornerRect>()!;
        corners.RoundedRadius = 8;

        // Had the clone shared its material, turning it to 180 would have turned the first one
        // from 70 as well.
        Assert.Equal((70, 180), (MaterialOf<GradientMaterial>(ramp).Angle, MaterialOf<GradientMaterial>(copy).Angle));
        Assert.Equal(8, MaterialOf<RoundedMaterial>(corners).Radius);
    }

    /// <summary>
    /// IsType accepts only the exact class, so a graphic left with another material fails here.
    /// </summary>
    private static T MaterialOf<T>(Component effect) => Assert.IsType<T>(effect.Require<Graphic>().Material);

    private static Vector2 Middle(Component element) => element.RectTransform.ScreenRect.Center;
}
