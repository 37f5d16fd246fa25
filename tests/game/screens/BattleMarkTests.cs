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
}
