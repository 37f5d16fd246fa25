/*
 * Shows the won stage's area name and the progress to the next skill while the inherited countdown
 * runs. When the window closes, Leave decides by stage type: a boss or small boss opens its own
 * result window, and other stages move on directly.
 */
using VeskFramework;

namespace Quellmarch;

/// <summary>A brief word on a won stage. After either kind of boss it hands over to that stage's own window.</summary>
public sealed class UIGameResultWindow : CountdownResultWindow
{
    [Authored] internal MyText _areaText = null!;
    [Authored] internal NextSkillCard _skillGo = null!;

    protected override void InitWindow(object? arg)
    {
        // Sets CurStage, which the lines below read.
        base.InitWindow(arg);
        AudioCtrl.Instance.PlaySingleSound2D(GameAudio.smallwin, false, 1);
        // The count starts at 0, so a count of 0 is shown as turn 1.
        var turn = PlayerMgr.Instance.GetTrunCount() + 1;
        _areaText.Value = StageNames.Area(turn, StagePlace.Of(CurStage.id).Area);
        InitSkillData();
    }

    protected override void InitLvScrollView() => Events.Raise(EnumEventType.Event_MainPage_InitLvImg);

    protected override void Leave()
    {
        // The boss cases skip MoveOn, so NextStage has not run and the window they open still
        // finds the won stage as CurrentStage.
        switch (CurStage.stageType)
        {
            case StageType.boss:
                HandOverTo<UIGameResultWindow_Boss>(UIPrefabPath.UIGameResultWindow_Boss);
                break;
            case StageType.smallBoss:
                HandOverTo<UIGameResultWindow_SmallBoss>(UIPrefabPath.UIGameResultWindow_SmallBoss);
                break;
            default:
                MoveOn();
                break;
        }
    }

    private static void HandOverTo<T>(string path) where T : UIWindow
    {
        UIController.Instance.CloseWindowByType<UIShopPopup>();
        UIController.Instance.OpenWindow<T>(path);
    }

    private void InitSkillData()
    {
        var stages = StageMgr.Instance;
        var next = stages.GetNextSkillStageId(CurStage.id);
        // No stage under that id means no skill, and the card hides.
        var skill = stages.GetStageSettingById(next)?.skillType ?? SkillType.None;
        // Looking back from the stage before keeps the last skill stage behind the won one, even
        // when the won stage grants a skill itself.
        _skillGo.Show(skill, stages.GetLastSkillStageId(CurStage.id - 1), CurStage.id, next);
        _skillGo.ShowUpgrade(PlayerMgr.Instance.IsSkillUnlock(skill));
    }
}
