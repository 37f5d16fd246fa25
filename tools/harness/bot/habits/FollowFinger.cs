namespace Quellmarch.Harness;

/// <summary>Taps where the tutorial points, be it a control or the town.</summary>
internal sealed class FollowFinger : IHabit
{
    /// <summary>The habits of a player who fights but buys nothing unasked, and so skips no step.</summary>
    public static IHabit[] Pupil =>
        [new TakeResult(), new AnswerRevive(accepts: true), new FollowFinger(), new TapTargets()];

    /// <summary>The screen point under the finger that the tutorial is showing, if it shows one.</summary>
    public static Vector2? Tip
    {
        get
        {
            if (UIController.Instance.CurrentPage is not UIMainPageGuide page) return null;
            var finger = page._fingerGo.ActiveSelf
                ? page._fingerGo.Transform
                : Bot.OpenWindow<UIFXClickMapModel_Bg>()?._fingerP;
            return finger?.RectTransform.ScreenRect.Center;
        }
    }

    public bool Act(Bot bot) => Tip is { } point && bot.Tap(point);
}
