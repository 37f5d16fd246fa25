/*
 * Gives one badge two conditions, one that throws and one that can be switched, and checks that
 * the badge lights by the second alone and leaves the controller's lists when destroyed.
 */
namespace Quellmarch.Tests;

public sealed class RedDotTests : ServiceTest
{
    [Fact]
    public void AnyDueKindLightsABadgeAndAThrowingConditionDoesNot()
    {
        var isDue = false;
        var badges = RedDotCtrl.Instance;
        badges.RedDotConditionDict[RedDotType.Shop] = new Condition(() => throw new InvalidOperationException());
        badges.RedDotConditionDict[RedDotType.Rank] = new Condition(() => isDue);
        var dot = new SceneObject("Dot");
        var badge = new SceneObject("Badge").Add(new RedDotItem
        {
            _RedDot = dot.Transform,
            _isStartCheck = true,
            redDotTypes = [RedDotType.Shop, RedDotType.Rank],
        });

        Game.Step();
        Assert.False(dot.ActiveSelf);
        isDue = true;
        badges.NotifyAll(RedDotType.Rank);
        Assert.True(dot.ActiveSelf);
        // One error from the first check and one from the notification: a notice for Rank
        // evaluates Shop again too, and its exception is logged, not passed on.
        Assert.Equal(2, TakeErrors().Count);

        badge.DestroyNow();
        Assert.All(badges.RedDotObjDict.Values, Assert.Empty);
    }

    private sealed class Condition(Func<bool> isDue) : RedDotBase
    {
        public override bool ShowRedDot(object[]? objs, object[]? selfObjes) => isDue();
    }
}
