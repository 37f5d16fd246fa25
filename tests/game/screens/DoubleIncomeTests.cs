/*
 * Follows the double income offer on the main page through one full round: hidden, offered,
 * refused after a failed video, running after a finished one, and offered again.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class DoubleIncomeTests : PlayScreenTest
{
    [Fact]
    public void TheOfferComesLateRunsDownAndReturns()
    {
        Play();
        var node = Page._doubleIncomeNode;
        // Before the delay has passed the node must not catch clicks either.
        Assert.Null(PointerEvents.HitAt(node.RectTransform.ScreenRect.Center));
        Game.StepUntil(() => node._defaultStateGo.ActiveSelf, ConstantMgr.Config.attackDoubleIncomeDelayTime);

        // With a stay of 3 seconds, about 1.5 are left at the first look, shown rounded up as
        // 00:02, and 2 more seconds run past the end.
        ConstantMgr.Config.attackDoubleInconeStayTime = 3;
        Game.Native.Answer = AdAnswer.Failed;
        Game.Click(node);
        Game.Step(2);
        Assert.False(Player.InAttackDoubleIncome());

        Game.Native.Answer = AdAnswer.Finished;
        Game.Click(node);
        Game.StepSeconds(1.5);
        Assert.Equal((false, "00:02"), (node._defaultStateGo.ActiveSelf, node._restTimeText.Value));

        Game.StepSeconds(2);
        Assert.Equal((true, false), (node._defaultStateGo.ActiveSelf, node._activeStateGo.ActiveSelf));
    }
}
