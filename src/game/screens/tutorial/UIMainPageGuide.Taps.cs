/*
 * Teaches tapping with a finger hint that returns when the player pauses. Each tap stops the hint
 * pending in _pendingHint and, while the step calls for one, starts a new delay, so the hint comes
 * only after a stretch without taps. At the fifth tap CountTap ends the step and plays the next.
 */
namespace Quellmarch;

// The first lesson: tapping the town, and the hint that comes back when the player stops.
public sealed partial class UIMainPageGuide
{
    private const int TapsToLearn = 5;
    private const float HintAgainSeconds = 3;
    private const float HintAgainOnceLearntSeconds = 2;

    private int _clickNum;
    private UIFXClickMapModel_Bg? _fxClickMapWin;
    private Routine? _pendingHint;

    public void PlayGuideClickMap_101()
    {
        ShowClickHintAfter(0, closesOnTap: true);
        // OnMapTap enables it again at the next tap, whatever the step.
        _settingBtn.Interactable = false;
    }

    private void OnMapTap()
    {
        DestoryClickBgTimer();
        _settingBtn.Interactable = true;
        if (CurrentStep == GuideType.OpenPopup_201) ShowClickHintAfter(HintAgainOnceLearntSeconds);
        else if (CurrentStep == GuideType.ClickMap_101) CountTap();
        Events.Raise(EnumEventType.Event_Guide_ClickMainPageBg);
    }

    private void CountTap()
    {
        _clickNum++;
        Events.Raise(EnumEventType.Event_Guide_ClickMap);
        if (_clickNum < TapsToLearn)
        {
            ShowClickHintAfter(HintAgainSeconds);
            return;
        }

        Guide.OverGuide(GuideType.ClickMap_101);
        PlayCurrentStep();
    }

    private void ShowClickHintAfter(float seconds, bool closesOnTap = false)
    {
        DestoryClickBgTimer();
        _pendingHint = StartRoutine(ShowClickHint(seconds, closesOnTap));
    }

    private void DestoryClickBgTimer() => _pendingHint?.Stop();

    private IEnumerable<Wait> ShowClickHint(float delay, bool closesOnTap)
    {
        yield return Wait.Seconds(delay);
        while (Game.InGaming && !MayPrompt) yield return Wait.NextFrame;
        // The wait above also ends when the stage does, and then there is nothing to point at.
        if (!Game.InGaming) yield break;

        _fxClickMapWin = UIController.Instance.OpenWindow<UIFXClickMapModel_Bg>(FxPrefabPath.fx_UI_ClickMap);
        if (_fxClickMapWin is not { } hint) yield break;
        hint.SetPos();
        // SetBg2 removes only the shade and leaves the window's closing on a tap as it was;
        // SetBg(false) turns that off too, so this hint stays through further taps.
        if (closesOnTap) hint.SetBg2(false);
        else hint.SetBg(false);
        hint.InitHuaDao(false);

        yield return Wait.RealSeconds(PromptSeconds);
        if (MayPrompt) UIMainPageItemAnimation.BringBack(atOnce: true);
    }

    private void CloseClickHint()
    {
        // Stopped first, or a hint still waiting could open after this.
        DestoryClickBgTimer();
        if (_fxClickMapWin.Exists) UIController.Instance.CloseWindowByType<UIFXClickMapModel_Bg>();
    }
}
