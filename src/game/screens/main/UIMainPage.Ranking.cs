/*
 * Opens the ranking window from its button, and rechecks the button's hopping red dot at each
 * change event.
 */
namespace Quellmarch;

public sealed partial class UIMainPage
{
    [Authored] internal MyButton _rankBtn = null!;
    [Authored] internal RedDotItem _rankBtn_redDot = null!;

    private void WireRankButton()
    {
        OpenWindowOnClick<UIRankingWindow>(_rankBtn, UIPrefabPath.UI_RankingWindow, false);
        this.Listen(EnumEventType.Event_RankWindow_Changed, OnRankChanged);
        // The resting height is read before the hop moves the dot.
        Bobbing.Play(_rankBtn_redDot._RedDot, _rankBtn_redDot._RedDot.LocalPosition.Y);
    }

    private void OnRankChanged() => _rankBtn_redDot.Check(null);
}
