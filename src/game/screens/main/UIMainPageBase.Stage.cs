namespace Quellmarch;

public abstract partial class UIMainPageBase
{
    private const int CaptionTextId = 32;

    [Authored] internal MyText _areaText = null!;
    [Authored] internal MyText _lvText = null!;
    [Authored] internal ClipPlayer _personRigbone = null!;
    [Authored] internal MyText _personText = null!;
    [Authored] internal ClipPlayer _buildingRigbone = null!;
    [Authored] internal MyText _buildingText = null!;
    [Authored] internal Color _completeColor;

    private KillCounter? _soldiers;
    private KillCounter? _vehicles;

    /// <summary>Whether the vehicle counter's text fades at each change, as the soldier counter's does.</summary>
    protected virtual bool FadesVehicleText => true;

    private void InitKillCounters()
    {
        _soldiers = new KillCounter(Game.AliveRoleCount, () => Game.MaxRoleCount, _personText, _completeColor)
        {
            Rigbone = _personRigbone,
            Start = ("A_start", 1),
            Idle = ("A_idle", 0),
        };
        _vehicles = new KillCounter(Game.AliveTrafficCount, () => Game.MaxTrafficCount, _buildingText, _completeColor)
        {
            Rigbone = _buildingRigbone,
            Start = ("B_start", 3),
            Idle = ("B_idle", 2),
            FadesText = FadesVehicleText,
        };
        _soldiers.Attach();
        _vehicles.Attach();
    }

    private void AnnounceStage()
    {
        if (Profile.CurrentStageSetting?.stageType == StageType.boss) StartRoutine(WarnOfBoss());

        if (Profile.IsUnlockAllStage()) return;
        var (area, place) = StagePlace.Of(Profile.CurrentStage);
        _lvText.Value = LanguageCtrl.Instance.Format(CaptionTextId, $"{area}-{place}");

        // The last stage's caption may still be showing.
        Tweens.Kill(_lvText);
        new Sequence(_lvText).Append(_lvText.TweenAlpha(1, 0.1f)).AppendInterval(3).Append(_lvText.TweenAlpha(0, 0.8f));
    }

    /// <summary>
    /// Waits while a window holds time, such as the offline income on a return to a boss stage: the warning plays in
    /// game time above every window, and would stand still across it.
    /// </summary>
    private IEnumerable<Wait> WarnOfBoss()
    {
        while (Game.InGaming && Time.Scale == 0) yield return Wait.NextFrame;
        if (!Game.InGaming) yield break;
        RigboneEffects.PlayOnce(FxPrefabPath.fx_rigbone_bossCome, UIController.Instance.FxRoot.Position);
    }

    private void OnUpgradeStage()
    {
        var stage = Profile.CurrentStage;
        var area = stage / StagePlace.PerArea + (Profile.GetMaxStageLv() % StagePlace.PerArea == 0 ? 0 : 1);
        _areaText.Value = StageNames.Area(Profile.GetTrunCount() + 1, $"{area} ") + StageNames.Stage(stage);
    }
}
