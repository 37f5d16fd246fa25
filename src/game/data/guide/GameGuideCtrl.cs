namespace Quellmarch;

/// <summary>Keeps which tutorial steps are started and complete, and has the tutorial page play them.</summary>
public sealed class GameGuideCtrl : MonoSingleton<GameGuideCtrl>
{
    /// <summary>Set by the page when it is created.</summary>
    public IGuidePage? MainPageGuide { get; set; }

    private static List<GuidePlayer> Steps => PlayerMgr.Instance.HadGuideIds;

    public bool CheckComplete(GuideType type) => Find(type) is { isComplete: true };

    /// <summary>The step that the player is on; None once the tutorial is over.</summary>
    public GuideType GetCurGuideType() => Steps switch
    {
        [] => GuideType.ClickMap_101,
        [.., { isComplete: true } last] => GetNextGuideType(last.guideType),
        [.., var last] => last.guideType,
    };

    public GuideType GetNextGuideType(GuideType type) =>
        GuideMgr.Instance.GetNextGuideId((int)type) is var id and not -1 ? (GuideType)id : GuideType.None;

    /// <summary>Records the step as started and plays it.</summary>
    public void PlayGuideByType(GuideType type)
    {
        if (Find(type) is null) Steps.Add(new GuidePlayer { guideType = type });
        PlayGuide(type);
    }

    /// <summary>Some steps have nothing to show.</summary>
    public void PlayGuide(GuideType type)
    {
        if (MainPageGuide is not { } page) return;
        Action? play = type switch
        {
            GuideType.ClickMap_101 => page.PlayGuideClickMap_101,
            GuideType.ClickKill_102 => page.PlayGuideClickKill_102,
            GuideType.UnlockBattery_103 => page.PlayGuideUnlockBattery_103,
            GuideType.OpenBatteryPanel_202 => page.PlayGuideOpenBatteryPanel_202,
            GuideType.UpPower_205 => page.PlayGuideUpPower_205,
            GuideType.UpAutoPower_206 => page.PlayGuideUpAutoPower_206,
            GuideType.OpenAllUI_301 => page.PlayGuideOpenAllUI_301,
            _ => null,
        };
        play?.Invoke();
    }

    /// <summary>Completes a step. Only three steps can be completed without having been started.</summary>
    public void OverGuide(GuideType type)
    {
        if (Find(type) is { } step)
        {
            step.isComplete = true;
        }
        else if (type is GuideType.OpenPopup_201 or GuideType.OpenBatteryPanel_202 or GuideType.UseBoomProp_302)
        {
            Steps.Add(new GuidePlayer { guideType = type, isComplete = true });
        }
    }

    private static GuidePlayer? Find(GuideType type) => Steps.Find(step => step.guideType == type);
}
