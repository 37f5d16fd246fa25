/*
 * Lays out the lower part of the play page: the health bar, and the tray whose tabs each switch a
 * sideways list of cards. AddTray makes the row of tabs first and then calls AddTab for each,
 * which joins a button in the tray to a list in Bottom. AddTab returns the list's cell empty, and
 * the card classes fill it.
 */
namespace Quellmarch.Content;

internal sealed partial class PlayPageLayout
{
    /// <summary>The room of a tab's list.</summary>
    public static readonly Vector2 ListSize = V(1048, 262);

    /// <summary>
    /// Null until AddTray sets it. AddTab puts its button in here, so it cannot be called earlier.
    /// </summary>
    private LayoutGroup _tabs = null!;

    /// <summary>The tray's ground with the tabs on it.</summary>
    public RectTransform TabBar { get; }

    public PlayPageTab PowerTab { get; private set; } = null!;

    public PlayPageTab TurretTab { get; private set; } = null!;

    /// <summary>Adds a tab to the tray. The cell of its list is left for the caller to fill.</summary>
    public PlayPageTab AddTab(CurrentBtnType type, int titleId, string icon, RedDotType badge, Vector2 cellSize)
    {
        const int Gap = 14;
        var panel = Bottom.Group($"{type}Panel").At(Anchor.Bottom, 0, 251, ListSize.X, ListSize.Y);
        var (list, cell) = panel.RecyclingList(ListSize, cellSize, Gap, vertical: false);

        // Two tabs and the row's gap make 2 * 516 + 16 = 1048, the width of ListSize. A third tab
        // would need narrower ones.
        var button = _tabs.Button(Palette.Blue).Named($"{type}Tab").Sized(516, 104);
        var mark = button.Picture(Skins.File("UISprite/tab_mark")).At(Anchor.Top, 0, 6, 64, 28);
        var face = button.KeyFace().Row(14);
        face.Icon(icon).Sized(60, 60);
        face.Caption(titleId, 46).Hugging();
        // The button is given the list's owner, not the panel's, so whatever else a caller puts in
        // the panel is not part of what it switches.
        button.With(new UIMainPageDownBtn
        {
            _btnType = type,
            _panelGo = list.Owner,
            _scrollViewEx = list,
            _selectImg = Skins.Key(Palette.Gold),
            _notSelectImg = Skins.Key(Palette.Blue),
        });

        var dot = button.Dot().Hidden().Transform;
        var redDot = button.Owner.Add(new RedDotItem { _RedDot = dot, redDotTypes = [badge] });
        return new PlayPageTab(button, mark.Owner, redDot, panel, list, cell);
    }

    private void AddHealthBar()
    {
        // The white trail goes in beside the fill and is made the first sibling, so that the green
        // covers it and only the part beyond the fill shows. Its pivot is on the left, which keeps
        // that end still when its width or scale changes.
        var bar = Bottom.Bar(Palette.Green).Named("Health").At(Anchor.Bottom, 20, 396, 600, 52);
        var trail = bar.Fill!.Parent!.Picture(Skins.Liquid(Color.White)).Named("Trail");
        trail.At(Anchor.Left, 0, 0, 588, 40).Pivoted(Anchor.Left).Transform.SetAsFirstSibling();
        bar.Icon("icons/heart").At(Anchor.Left, -8, 0, 84, 84);
        (_page._hpSlider, _page._whiteBloodTrans) = (bar, trail.RectTransform);
        _page._hpSlider_Text = bar.Readout(34).Inset(0, 0, 0, 4);
    }

    private void AddTray()
    {
        // It reaches below the screen, so that its lower corners never show when it overshoots on the way in.
        TabBar.Surface(Skins.Card(Palette.Blue.Shade(0.68f))).Named("Tray").At(Anchor.Bottom, 0, 140, 1096, 512);
        _tabs = TabBar.Row(16).At(Anchor.Bottom, 0, 60, Screen.Width, 104);

        // Added first, so it stands first in the row.
        PowerTab = AddTab(
            CurrentBtnType.Power, Captions.Upgrades, "icons/arrow_up", RedDotType.PowerUp, PowerCard.Size);
        PowerCard.Build(PowerTab.Cell);
        _page._powerBtn_redDot = PowerTab.Badge;

        TurretTab = AddTab(
            CurrentBtnType.Battery, Captions.Turrets, "Decks/rocket", RedDotType.Battery, TurretCard.Size);
        TurretCard.Build(TurretTab.Cell);
        _page._batteryBtn_redDot = TurretTab.Badge;
    }
}
