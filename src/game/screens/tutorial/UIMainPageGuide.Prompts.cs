namespace Quellmarch;

// How a step asks for a press: the shade with its hint, the finger, and stopped time.
public sealed partial class UIMainPageGuide
{
    /// <summary>Real time from a hint to its finger.</summary>
    private const float PromptSeconds = 0.5f;

    private const int FingerOrder = GuideHighlight.Order + 1;

    private static readonly Vector3 FingerSway = new(-10, 20, 0);

    [Authored] internal SceneObject _fingerGo = null!;

    private Sequence? _sequenceFinger;

    /// <summary>A stage is in play, and nothing but the tutorial's own windows lies over it.</summary>
    private bool MayPrompt => Game.InGaming
        && CurrentWindow is null or UIFXClickMapModel_Bg or UIGuideWindow
        && GetWindowByType(typeof(UIShopPopup)) is not { IsActive: true };

    private static UIGuideWindow? OpenGuideWindow() =>
        UIController.Instance.OpenWindow<UIGuideWindow>(UIPrefabPath.UI_GuideWindow);

    /// <summary>
    /// Prompts until the step's completion stops it. A prompt waits for other windows and for the next stage, and
    /// when either cuts in it steps back and comes again.
    /// </summary>
    /// <param name="open">Opens the guide window.</param>
    /// <param name="point">Shows the finger, a moment later.</param>
    /// <param name="isPossible">Whether the player could do what is asked; by default always.</param>
    private IEnumerable<Wait> Prompt(Action open, Action point, Func<bool>? isPossible = null)
    {
        while (true)
        {
            while (!IsDue()) yield return Wait.NextFrame;
            open();

            var pointingTime = Time.RealNow + PromptSeconds;
            yield return Wait.Until(() => Time.RealNow >= pointingTime || !IsStanding());
            if (IsStanding())
            {
                UIMainPageItemAnimation.BringBack(atOnce: true);
                point();
                yield return Wait.Until(() => !IsStanding());
            }

            ClosePrompt();

            // Any other scale is the slow motion at a stage's end.
            if (Time.Scale == 0) Time.Scale = 1;
        }

        bool IsDue() => MayPrompt && (isPossible?.Invoke() ?? true);

        bool IsStanding() => IsDue() && CurrentWindow is UIGuideWindow;
    }

    private void ClosePrompt()
    {
        HideFinger();
        if (CurrentWindow is UIGuideWindow) UIController.Instance.CloseWindowByType<UIGuideWindow>();
    }

    /// <summary>A control has lifted itself above the shade and names the place to point at.</summary>
    private void OnMainPageClickGuide(GuideType step, Transform target)
    {
        switch (step)
        {
            case GuideType.ClickKill_102:
                OpenGuideWindow()?.SetSkillPanel(true);
                Events.Raise(EnumEventType.Event_Guide_ShowSkillPanel);
                _firstSkill = target;
                break;
            case GuideType.UnlockBattery_103:
                OpenGuideWindow()?.SetUnlockBatteryPanel(true);
                UIMainPageItemAnimation.BringBack(atOnce: true);
                GuideClick(target);
                break;
            case GuideType.UpPower_205 or GuideType.UpAutoPower_206:
                GuideClick(target);
                break;
        }
    }

    private void GuideClick(Transform target)
    {
        _fingerGo.SetActive(true);
        _fingerGo.Transform.GetOrAdd<UIDepth>().SortingOrder = FingerOrder;
        _fingerGo.Transform.Position = target.Position;
        PlayFingerGoAnim(_fingerGo.Transform);
    }

    private void PlayFingerGoAnim(Transform finger)
    {
        _sequenceFinger?.Kill();
        var place = finger.LocalPosition;
        _sequenceFinger = new Sequence(finger)
            .Append(finger.TweenLocalPosition(place + FingerSway, 0.25f).WithEase(Ease.OutQuart))
            .Append(finger.TweenLocalPosition(place - FingerSway, 0.45f).WithEase(Ease.OutQuart))
            .Looping()
            .OnRealTime();
    }

    private void HideFinger() => _fingerGo.SetActive(false);
}
