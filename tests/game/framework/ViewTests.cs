using Quellmarch.Content;
using VeskAbandoned;
using VeskFramework;

namespace Quellmarch.Tests;

public sealed class ViewTests : FrameworkViewTest
{
    private static GameEventMgr Bus => GameEventMgr.GetInstance();

    [Fact]
    public void TheLoginViewOpensByMessageAndAnswersClicksAgainAfterReopening()
    {
        var login = (UILogin)Manager.GetViewByType("UILogin")!;
        for (var round = 1; round <= 2; round++)
        {
            new Modules().AllModules.OfType<LoginModule>().Single().Login();
            Entity?[] injected = [login.cancelBtn, login.logo, login.userNameText, login.centerObj];
            Assert.All(injected, Assert.NotNull);
            Game.Click(login.okBtn!);
            Game.Tap(new Vector2(20, 20));
            Assert.Equal(round, Warnings.Count(line => line == "点击了OK按钮！"));
            Assert.Equal(round, Warnings.Count(line => line == "点击了bg按钮"));

            var panel = login.Panel;
            Bus.DispatchEvent("CloseUI", VeskFramework.EventType.UIMsg, ["UILogin"]);
            Game.Step();
            Assert.False(panel.Exists || login.IsShow);
        }
    }

    [Fact]
    public void ThePasswordIsNeitherShownNorLogged()
    {
        Manager.Open("UILogin");
        var fields = CommonUtil.GetUIRoot().GetAllInChildren<TextField>();
        foreach (var (field, text) in fields.Zip(["ada", "hush"]))
        {
            Game.Click(field);
            Input.Feed.Type(text);
            Game.Step();
            Game.PressKey(Key.Enter);
        }

        Assert.Equal(["输入用户名：ada", "输入密码："], Warnings);
        Assert.Equal(("hush", "••••"), (fields[1].Value, fields[1].Label.Value));
    }

    [Fact]
    public void OpeningAnOpenViewReplacesItsPanelAndOneWithoutATemplateStaysClosed()
    {
        var loading = (UILoading)Manager.GetViewByType("UILoading")!;
        Assert.True(Manager.Open("UILoading") && Manager.Open("UILoading"));
        Game.Step();
        Assert.Same(loading.background, Assert.Single(CommonUtil.GetUIRoot().GetAllInChildren<RawImage>()));
        Assert.Equal(1, loading.Panel!.Require<Canvas>().SortingOrder);
        Assert.Empty(Warnings);

        Manager.AddView("Lost", new UIBase(7, UILevel.Common));
        Assert.False(Manager.Open("Lost") || Manager.Open("Unknown"));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AKeptPanelWorksAfterReopeningAndClosingAClosedViewDoesNothing()
    {
        var button = AddButton(NewPanel());
        var view = OpenView(button.Transform.Parent!);
        view.AttachListener(view.Panel);
        Game.Click(button);
        view.Close();
        view.Close();
        Manager.CloseUIByLevel(UILevel.Level1);
        Assert.True(view.Panel.Exists && !view.IsShow);

        view.Open();
        Game.Click(button);
        Assert.Equal(["click ok", "closed", "click ok"], view.Notes);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void ASubViewTakesOverItsControlsAndClosesWithItsParent()
    {
        var panel = NewPanel();
        var button = AddButton(panel.Group("Inner"));
        var (view, inner) = (OpenView(panel), new NotingView());
        view.AttachSubPanel("Inner", inner, UILevel.Level3);
        inner.Open();
        Game.Click(button);
        view.Close();

        Assert.Equal(["closed"], view.Notes);
        Assert.Equal(["click ok", "closed"], inner.Notes);
        Assert.Null(inner.Panel);
    }

    [Fact]
    public void EachClickDismissesOneOtherWaitingView()
    {
        var views = "ABC".Select(name => OpenView(NewPanel($"{name}"))).ToList();
        var button = AddButton(views[1].Panel!.Transform);
        views[1].AddEventaHandler(button);
        views.ForEach(view => view.SetOutTouchDisappear());

        Game.Click(button);
        Assert.Equal([false, true, true], views.Select(view => view.IsShow));
        Game.Click(button);
        Assert.Equal([false, true, false], views.Select(view => view.IsShow));
    }

    [Fact]
    public void StashingBringsBackOnlyWhatItHid()
    {
        var views = "ABC".Select(name => OpenView(NewPanel($"{name}"))).ToList();
        views[2].Show(false);
        Manager.StashAndHideAllUI("", ["A"]);
        Assert.Equal([true, false, false], views.Select(view => view.IsShow));
        Manager.PopAndShowAllUI();
        Assert.Equal([true, true, false], views.Select(view => view.IsShow));
    }

    [Fact]
    public void ViewsAreSortedByLayerAndByRequest()
    {
        var (a, b, c) = (NewPanel("A"), NewPanel("B"), NewPanel("C"));
        var inner = b.Group().With(new Canvas { SortingOrder = 3 });
        c.With(new SorterTag { Space3D = 40 });
        OpenView(c, UIDepthLayer.Top);
        var first = OpenView(a);
        OpenView(b);
        IEnumerable<int?> Orders() => new[] { a, b, inner, c }.Select(each => each.Require<Canvas>().SortingOrder);
        Assert.Equal([1, 5, 7, 11], Orders());

        first.BringTop();
        Manager.GetUISorterMgr().ReSortPanels();
        Assert.Equal([7, 1, 3, 11], Orders());
        Assert.Equal((1, 0, 2), (a.SiblingIndex, b.SiblingIndex, c.SiblingIndex));
        Assert.Equal((0, -40), (a.LocalPosition.Z, c.LocalPosition.Z));
    }

    [Fact]
    public void ViewsHearCommandsUnderTheirNameAndModulesTheBareOne()
    {
        var (view, module, heard) = (OpenView(NewPanel("Shop")), new LoginModule(), new List<string>());
        module.Init();
        view.RegisterEvent("Buy", data => heard.Add($"view {data.Cmd}"));
        view.RegisterEvent("Buy", _ => heard.Add("second"));
        module.RegisterEvent("Buy", data => heard.Add($"module {data.Cmd}"));
        Bus.DispatchEvent("ShopBuy", VeskFramework.EventType.UIMsg);
        Bus.DispatchEvent("Buy", VeskFramework.EventType.ServerMsg);
        module.Exit();
        Bus.DispatchEvent("Buy", VeskFramework.EventType.ServerMsg);

        Assert.Equal(["view ShopBuy", "module Buy"], heard);
        Assert.Equal(["消息Buy重复注册！"], Warnings);
    }

    [Fact]
    public void TheTwentySixthHudElementStartsANewGroupBehindTheOthers()
    {
        var groups = Enumerable.Range(0, 26).Select(i => Manager.CreateHUD($"{i}").Transform.Parent!).ToList();
        Assert.Equal([groups[25], groups[24], Manager.GetHostHUDRoot().Transform], groups[0].Parent!.Children);
    }

    [Fact]
    public void TheBlurSoftensTheSceneAndRestsTheMainCameraUntilItsViewCloses()
    {
        Services.Add(new HalfWhiteScene());
        var login = Manager.GetViewByType("UILogin")!;
        CommonUtil.GetEffectCamera();
        Game.Step();
        login.Open();
        login.ShowUIBlur();
        Game.StepSeconds(0.2);

        var picture = login.Panel!.GetComponentByPath<RawImage>("blur_UILogin")!.Texture!;
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.Equal((Color.Black, Color.White), (picture.GetPixel(0, 0), picture.GetPixel(539, 959)));
        Assert.InRange(picture.GetPixel(270, 480).R, 0.4f, 0.6f);
        Assert.False(CommonUtil.GetMainCamera().Enabled);

        login.ShowUIBlur();
        login.Close();
        Game.StepSeconds(0.2);
        Assert.True(CommonUtil.GetMainCamera().Enabled);
    }

    private sealed class HalfWhiteScene : IGraphicsDevice
    {
        public GraphicsFacts Facts => GraphicsFacts.None;

        public void ReadScreen(Texture target)
        {
            Array.Fill(target.Pixels, Color.Black.Packed);
            target.Pixels.AsSpan(target.Pixels.Length / 2).Fill(Color.White.Packed);
        }

        public void Render(Camera camera, Texture? target) => ReadScreen(target!);
    }
}
