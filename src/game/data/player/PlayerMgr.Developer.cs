/*
 * Keeps the panel's settings in the player's record, so that they are saved with it, and raises
 * events for some of them. The switch for automatic fire raises none, so its readers have to ask
 * PM_EnableAutoBullet.
 */
namespace Quellmarch;

// The switches and shortcuts of the developer panel.
public sealed partial class PlayerMgr
{
    private const int ShortcutStage = 7;

    public bool PM_EnableAutoBullet => _player.pm_enableAutoBullet;

    public bool PM_ShowUI => _player.pm_showUI;

    public float PM_CameraDistance => _player.pm_cameraDistance;

    public bool PM_CloseBall
    {
        get => _player.pm_closeBall;
        set
        {
            _player.pm_closeBall = value;
            Events.Raise(EnumEventType.Event_PM_CloseBall);
        }
    }

    public void PM_SetEnableAutoBullet(bool enable) => _player.pm_enableAutoBullet = enable;

    public void PM_SetShowUI(bool show)
    {
        _player.pm_showUI = show;
        Events.Raise(EnumEventType.Event_PM_SetUI);
        var screens = UIController.Instance.UIContent.GetOrAdd<CanvasGroup>();
        screens.Alpha = show ? 1 : 0;
        // Alpha only hides the screens; without this the invisible ones would still catch taps.
        screens.TakesHits = show;
    }

    public void PM_SetCameraDistance(float distance)
    {
        _player.pm_cameraDistance = distance;
        Events.Raise(EnumEventType.Event_PM_SetCameraDis);
    }

    public void PM_UnlockSkill(SkillType type) => UnlockSkillAt(type, SkillMgr.Instance.GetMaxLv(type));

    public void PM_UnlockAllSkill()
    {
        foreach (var type in SkillMgr.Instance.SkillConfigDict.Keys) PM_UnlockSkill(type);
    }

    /// <summary>Jumps past the first stages, with no refresh and no event.</summary>
    public void InitStage()
    {
        // Counts stages 1 to 6 as passed and puts 7 in play. Because the field is written and not
        // CurrentStage, the stage and scene settings stay as they are until UpdateStageData runs.
        _player.unlockStageCount = ShortcutStage - 1;
        _player.currentStage = ShortcutStage;
        _player.stage_endless = 0;
    }
}
