namespace Quellmarch.Content;

/// <summary>
/// What the main page and the tutorial page both show, around the screen's edges so that the town stays clear. Each
/// page adds its own controls to the regions, which slide away when a window opens.
/// </summary>
internal sealed partial class PlayPageLayout
{
    private readonly UIMainPageBase _page;

    public PlayPageLayout(UIMainPageBase page)
    {
        _page = page;
        page._aimDefaulPosRect = page.Group("Aim").At(0, 60, 10, 10);
        page._lvText = page.Readout(104).Named("Caption").At(0, 500, 560, 280).Colored(Color.White.WithAlpha(0));

        page._topRect = page.Group("TopStrip");
        Top = Sliding(page._topRect.Group("Top"), MainPageAnimtionType.Top);
        Left = Sliding(page._topRect.Group("Left"), MainPageAnimtionType.Left);
        Right = Sliding(page._topRect.Group("Right"), MainPageAnimtionType.Right);
        page._downRect = page.Group("BottomStrip").At(Anchor.Bottom, 0, 160, Screen.Width, 320);
        Bottom = Sliding(page._downRect.Group("Bottom"), MainPageAnimtionType.Down);
        TabBar = Bottom.Group("TabBar");

        page._settingBtn = Top.IconButton(Palette.Blue, "icons/settings").At(Anchor.TopLeft, 84, -86, 124, 130);
        page._mapBtn = this.SideButton(0, Palette.Blue, "icons/map", MapWindowLayout.ButtonCaption);
        AddCurrencies();
        AddShopButtons();
        AddStageLine();
        AddKillCounters();
        AddCameraSlider();
        AddTray();
        AddHealthBar();

        SkillPanel = Bottom.Group("SkillPanel").At(Anchor.Bottom, 0, 522, Screen.Width, SkillButton.Room.Y);
        page._skillScrollEx = SkillButton.Bar(SkillPanel);
    }

    /// <summary>As large as the screen.</summary>
    public RectTransform Top { get; }

    /// <summary>As large as the screen. Its left edge is free from 530 to 800 below the top.</summary>
    public RectTransform Left { get; }

    /// <summary>As large as the screen. Its right edge is free for buttons from 340 below the top.</summary>
    public RectTransform Right { get; }

    /// <summary>Stands on the screen's lower edge.</summary>
    public RectTransform Bottom { get; }

    public RectTransform SkillPanel { get; }

    private static RectTransform Sliding(RectTransform region, MainPageAnimtionType way) =>
        region.With(new UIMainPageItemAnimation { _type = way });

    private void AddCameraSlider()
    {
        var slider = Left.Slider(Palette.Sky, vertical: true).Named("Zoom").At(Anchor.BottomLeft, 66, 720, 44, 240);
        slider.Pivoted(Anchor.Bottom).WholeNumbers = true;
        slider.Knob!.Icon("UISprite/zoom").Inset(14);
        var distance = slider.Readout(34).At(Anchor.Bottom, 0, -50, 120, 46);
        _page._cameraSlider = slider.Owner.Add(new UICameraSlider { _mulText = distance, _imageHeight = 56 });
    }
}
