/*
 * Pictures widgets and windows by opening them directly, since no path through play leads to them.
 * Widgets uses an empty run and its own sheet; the others call Enter for a game in play and then
 * open something through the shared UIController or a controller of its own. The local Snap waits
 * before each picture, while Studio.Snap is called directly where the view has stepped already.
 */
using UIFramework;

namespace Quellmarch.Workbench;

/// <summary>The widgets and screens that nothing in play opens.</summary>
internal static class SpareViews
{
    private static UIController Screens => UIController.Instance;

    public static void Widgets(Studio studio)
    {
        var run = studio.StartEmpty();
        var sheet = WidgetSheet.Start();
        run.Step(2);
        studio.Snap("1-idle");
        run.Click(sheet.Lamp);
        // Drags start at the middle of each widget's place on screen, and the signs give the
        // direction: y rises for the rows, x falls for the columns and the pager.
        run.Drag(Middle(sheet.Rows), Middle(sheet.Rows) + new Vector2(0, 330));
        run.Drag(Middle(sheet.Columns), Middle(sheet.Columns) - new Vector2(430, 0));
        run.Drag(Middle(sheet.Pager), Middle(sheet.Pager) - new Vector2(530, 0));
        sheet.Limited.Value = 1;
        // Neither key is released, so both stay down for the whole second before the picture.
        Input.Feed.KeyDown(Key.W);
        Input.Feed.KeyDown(Key.D);
        run.StepSeconds(1);
        studio.Snap("2-used");
    }

    public static void Loading(Studio studio)
    {
        var game = Enter(studio);
        Screens.ShowLoadingPanel();
        Snap(studio, "1-panel");
        // The panel is hidden before the background version is shown, so that the second picture
        // holds only the latter.
        Screens.HideLoadingPanel();
        Screens.ShowLoadingWithBG();
        game.Step();
        studio.Snap("2-background");
    }

    public static void Guide(Studio studio)
    {
        Enter(studio);
        GuideController.Instance.Init(Screens.CurrentPage!.Transform, 0, isMain: true);
        Snap(studio, "");
    }

    public static void DeveloperPanel(Studio studio)
    {
        var game = Enter(studio);
        // Init must come first, as Window is read straight after it with no null check.
        PMCtrl.Instance.Init();
        var panel = PMCtrl.Instance.Window!;
        game.Click(panel._openBtn);
        Snap(studio, "1-open");
        game.Click(panel._uiSettingBtn);
        game.Click(panel._skillSettingBtn);
        game.Click(panel._closeBtn);
        Snap(studio, "2-no-interface", seconds: 3);
    }

    public static void ShopPopups(Studio studio)
    {
        var game = Enter(studio);
        var gift = Screens.OpenPopup<UIShopMoneyPopupTip>(UIShopMoneyPopupTip.TemplatePath)!;
        gift.InitData(GoodsType.Diamond);
        Snap(studio, "1-free");
        // The gift popup is closed before the next one opens, to keep it out of the second
        // picture.
        game.Click(gift._closeBtn);
        Screens.OpenPopup<UIGotoShopPopup>(UIGotoShopPopup.TemplatePath)!.InitData(null, CoinType.money);
        Snap(studio, "2-go");
    }

    /// <summary>
    /// Returns a view instead of drawing one: the window type, path and stage are fixed now, and
    /// nothing starts until the returned action is given a Studio. This lets one method serve any
    /// number of result windows.
    /// </summary>
    public static Action<Studio> Result<T>(string path, int stage) where T : UIWindow => studio =>
    {
        Enter(studio, stage);
        Screens.OpenWindow<T>(path);
        Snap(studio, "", seconds: 2.6);
    };

    private static Vector2 Middle(Component element) => element.RectTransform.ScreenRect.Center;

    /// <summary>
    /// Steps through studio.Run, so views that keep no game variable, such as Guide, can use it
    /// too.
    /// </summary>
    private static void Snap(Studio studio, string label, double seconds = 1)
    {
        studio.Run.StepSeconds(seconds);
        studio.Snap(label);
    }

    /// <summary>
    /// Waits for play to begin and then 3.5 seconds more, so windows open over a stage that is
    /// already running.
    /// </summary>
    private static HeadlessGame Enter(Studio studio, int stage = 3)
    {
        var game = studio.StartGame(new PreparedPlayer { Stage = stage, Coins = 12500 });
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        game.StepSeconds(3.5);
        return game;
    }
}
