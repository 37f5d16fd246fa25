/*
 * Presents the end of a stage, won or lost, on top of a base window that takes part in the reward
 * and the leaving. InitWindow chooses title, light and skill card by whether the player is alive,
 * then starts the celebration after a win or goes straight to the reward after a loss. Leave tests
 * the outcome again, and a won boss stage alone moves on through the map.
 */
namespace Quellmarch;

/// <summary>Closes every stage: it shows the outcome, pays the reward and has the stage flow move on.</summary>
public sealed class UIGameResultWindow_New : CelebratingResultWindow
{
    [Authored] internal Image _titleImg_lose = null!;
    [Authored] internal NextSkillCard _skillGo = null!;

    protected override int? CountdownSeconds => 5;

    protected override float EarnedShare => GameCtrl.Instance.EarnedShare;

    protected override bool PaysByFlight => CurStage.stageType is StageType.general or StageType.smallBoss;

    protected override bool StopsPointerForVideo => true;

    private static bool IsWon => GameCtrl.Instance.Player is { Alive: true };

    protected override void AddAnimations()
    {
        var bgCanvas = _bgRect.Require<CanvasGroup>();
        OpenAnimation.Add(new FadeInOutAnimation(bgCanvas, 0, 1));
        CloseAnimation.Add(new FadeInOutAnimation(bgCanvas, 1, 0));
    }

    protected override void InitWindow(object? arg)
    {
        base.InitWindow(arg);
        _titleImg.Owner.SetActive(IsWon);
        _titleImg_lose.Owner.SetActive(!IsWon);
        _lightImg?.Owner.SetActive(IsWon);
        InitSkillData();
        if (IsWon) BeginCelebration();
        else ShowReward();
    }

    protected override void Leave()
    {
        if (IsWon && CurStage.stageType == StageType.boss) MoveOnThroughMap(CurStage);
        else MoveOn();
    }

    private void InitSkillData()
    {
        var skills = SkillMgr.Instance;
        var lv = PlayerMgr.Instance.GetMaxStageLv();
        // A skill granted at lv itself closes the span there: if stage 10 grants one, last is
        // searched from 9 and next is 10. Otherwise both neighbours are searched from lv.
        var isGrantedNow = skills.GetSkillTypeById(lv, out _) != SkillType.None;
        var last = skills.GetLastSkillStageId(isGrantedNow ? lv - 1 : lv);
        var next = isGrantedNow ? lv : skills.GetNextSkillStageId(lv);
        _skillGo.Show(IsWon && next >= lv ? skills.GetSkillTypeById(next, out _) : SkillType.None, last, lv, next);
    }
}
