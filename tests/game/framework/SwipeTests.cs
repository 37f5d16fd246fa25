using TessellFramework;

namespace Quellmarch.Tests;

public sealed class SwipeTests : FrameworkViewTest
{
    private static readonly Vector2 Start = new(300, 400);

    public SwipeTests() => new SceneObject("Touch").Add<PlayerTouch>();

    [Fact]
    public void TheStickStandsUnderTheFingerAndKeepsItsKnobWithinItsBase()
    {
        InputManager.Instance.Init(enableVirtualRocker: true);
        var stick = UIController.Instance.GameRoot.GetInChildren<VirtualRocker>(includeInactive: true)!;
        Assert.False(stick.Owner.IsActive);
        Input.Feed.Press(Start);
        Game.Step();
        Assert.True(stick.Owner.IsActive && Vector2.Distance(Start, stick._bottom.ScreenRect.Center) < 0.1f);

        (Vector2, Vector2)[] swipes = [(new(60, 80), new(60, 80)), (new(300, 400), new(84, 112))];
        foreach (var (offset, knob) in swipes)
        {
            Input.Feed.Move(Start + offset);
            Game.Step();
            Assert.True(Vector2.Distance(knob, stick._center.AnchoredPosition) < 0.1f);
        }

        Input.Feed.Release(Start);
        Game.Step(2);
        Assert.False(stick.Owner.IsActive);
        InputManager.Instance.Dispose();
        Assert.Empty(TemplatePool.Taken());
    }

    [Theory]
    [InlineData(true, "start end")]
    [InlineData(false, "")]
    public void ACharacterFollowsOnlySwipesThatBeginBesideTheUI(bool needStop, string calls)
    {
        var (body, heard) = (new SceneObject("Hero").Add<CharacterController>(), new List<string>());
        var mover = new PlayerMove { _characterController = body, _needStop = needStop };
        mover.Init(() => heard.Add("start"), () => heard.Add("end"));
        Game.Drag(AddButton(NewPanel()).RectTransform.ScreenRect.Center, Start);
        Assert.Empty(heard);

        Input.Feed.Press(Start);
        Game.Step();
        Input.Feed.Move(Start + new Vector2(100, 0));
        Game.Step();
        for (var step = 0; step < 60; step++) mover.Move(fixUpdate: true);
        Input.Feed.Release(Start);
        Game.Step(2);

        Assert.InRange(body.Transform.Position.X, 8, 10);
        Assert.Equal(!needStop, mover.IsMove);
        Assert.Equal(calls, string.Join(' ', heard));
    }
}
