using Quellmarch.Content;
using VeskFramework;

namespace Quellmarch.Tests;

public sealed class ListenerTests : FrameworkViewTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void EventNamesComeBeforeHandlersAndASwitchedOffControlIsSilent()
    {
        var (button, heard) = (AddButton(NewPanel()), new List<string>());
        var script = (UGUIMsgHandler)CommonUtil.AddCustomComponent(button.Owner, "UGUIMsgHandler")!;
        script.onEvent = heard.Add;
        script.onDown = name => heard.Add($"down {name}");
        script.onDownDetail = (_, _, position) => heard.Add($"at {position.X}");
        script.AttachListener(button.Owner);
        script.UnAttachListener(button.Owner);
        script.AttachListener(button.Owner);
        Game.Click(button);
        Assert.Equal(
            ["onDown", "onDownDetail", "down ok", "at 540"],
            heard.SkipWhile(note => note != "onDown").Take(4));
        Assert.Single(heard, "onClick");

        heard.Clear();
        button.Interactable = false;
        Game.Click(button);
        Assert.Empty(heard);

        TouchHelper.AddClickListener(button.Owner, heard.Add);
        Game.Click(button);
        Assert.Contains("ok", heard);
    }

    [Fact]
    public void OnlyAButtonOutsideAScrollViewKeepsItsDrags()
    {
        var panel = NewPanel();
        var list = panel.Scroller().Sized(400, 400);
        list.Content.SizeDelta = new Vector2(0, 2000);
        AddButton(list.Content, "inside", y: 800);
        var outside = AddButton(panel, "outside", y: -600).RectTransform.ScreenRect.Center;
        var view = OpenView(panel);

        Game.Drag(Middle, Middle + new Vector2(0, 150));
        Game.Drag(outside, outside + new Vector2(300, 0));
        Assert.True(list.Content.AnchoredPosition.Y > 100);
        Assert.Equal(["dragged outside"], view.Notes);
    }

    [Fact]
    public void ValuesReachTheViewByTheirControlsName()
    {
        var panel = NewPanel();
        var toggle = panel.Switch().At(0, 600, 150, 76);
        var slider = panel.Slider(Color.White).At(0, 300, 400, 44);
        var track = panel.Surface(null).Sized(500, 40).Named("Scrollbar");
        track.With(new Scrollbar { Thumb = track.Group() });
        var view = OpenView(panel);

        toggle.IsOn = true;
        slider.Value = 0.25f;
        Game.Drag(Middle - new Vector2(240, 0), Middle + new Vector2(160, 0), frames: 2);
        Assert.Equal(["Switch True", "Bar 25", "Scrollbar 50", "Scrollbar 100"], view.Notes.Take(4));
    }

    [Fact]
    public void ATableReportsItsCellsWhoseControlsStayUnbound()
    {
        var (panel, heard) = (NewPanel(), new List<string>());
        var row = panel.Group().With(new LayoutGroup { Columns = 1 }).Surface(null).Sized(900, 200).Hidden();
        AddButton(row).At(Anchor.Left, 0, 0, 50, 50);
        var table = panel.Owner.Add(new TableView { CellTemplate = row.Owner.Add<TableViewCell>() });
        var script = panel.Owner.Add(new UGUIMsgHandler
        {
            onTableviewCellInit = cell => heard.Add($"fill {cell.Row}"),
            onTableviewClick = cell => heard.Add($"click {cell.Row}"),
            onTableviewPress = (_, isDown) => heard.Add($"press {isDown}"),
        });
        table.Reload(3);
        script.AttachListener(panel.Owner);
        table.Reload(2);
        Game.Step();
        Game.Click(panel.GetAllInChildren<TableViewCell>()[^1]);

        Assert.Equal(["fill 0", "fill 1", "press True", "press False", "click 1"], heard);
        Assert.Null(panel.GetInChildren<UGUIEventListener>(includeInactive: true));
    }

    [Fact]
    public void AMaskSteersTheOrbitCameraWhileItIsDragged()
    {
        CommonUtil.HandleMainCameraEvent(NewPanel().Surface(null).Owner);
        var camera = GUIHelper.GetMainCamCtrl();
        camera.target = new SceneObject("Target").Transform;
        Game.Drag(Middle, Middle + new Vector2(200, 0));
        Assert.True(camera.horizontalAngle < 270);
        Assert.False(camera.isMousePress);
    }
}
