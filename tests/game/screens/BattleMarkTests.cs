namespace Quellmarch.Tests;

public sealed class BattleMarkTests : PlayScreenTest
{
    /// <summary>
    /// The flash of a hit on the base and the marks of a tap and of the aim draw over the scene, but under the pages
    /// and all that stands above them: controls, windows, popups and the tutorial.
    /// </summary>
    [Fact]
    public void TheBattlesMarksStandUnderEveryControlWindowAndLesson()
    {
        Play();
        var point = Screen.Size / 2;
        var tap = (UIFxSingleTouchAnimModel)UIFxCtrl.Instance.PlayUIFx(FxPrefabPath.fxUI_SingleTouchAim, point)!;
        tap.InitAnimation(point);
        var aim = (UIFxTouchAimModel)UIFxCtrl.Instance.PlayUIFx(FxPrefabPath.fxUI_TouchAim, point)!;
        aim.InitAnimation(point);
        Component[] marks = [UIFxCtrl.Instance.PlayBeAttackUIFx(FxPrefabPath.fx_UI_BeAttack)!, tap, aim];

        var screens = UIController.Instance;
        Assert.All(marks, mark =>
        {
            var layer = mark.Transform;
            while (layer.Parent != screens.Transform) layer = layer.Parent!;
            Assert.InRange(layer.SiblingIndex, 0, screens.UIContent.SiblingIndex - 1);
            Assert.Same(screens.UICanvas, mark.GetInParents<Canvas>());
            Assert.Null(mark.GetInParents<UIDepth>());
        });
    }

    /// <summary>
    /// The counters of the battle, the kills and the currencies, lie under its marks, while every control of the page
    /// stays over them.
    /// </summary>
    [Fact]
    public void TheBattlesMarksLieOverItsCountersAndUnderItsControls()
    {
        Play();
        var mark = OrderOf(UIFxCtrl.Instance.PlayBeAttackUIFx(FxPrefabPath.fx_UI_BeAttack)!);
        Component[] counters = [Page._personText, Page._buildingText, Page._moneyText, Page._diamondText];
        var controls = Page.GetAllInChildren<MyButton>();

        Assert.All(counters, counter => Assert.True(OrderOf(counter) < mark, counter.Name));
        Assert.NotEmpty(controls);
        Assert.All(controls, control => Assert.True(OrderOf(control) >= mark, control.Name));
    }

    // The order of the nearest canvas that sets one; the items of one order draw in the order of the hierarchy.
    private static int OrderOf(Component item)
    {
        for (var layer = item.Transform; layer is not null; layer = layer.Parent)
        {
            if (layer.Get<Canvas>() is { IsRunning: true, SortingOrder: { } order }) return order;
        }

        return 0;
    }
}
