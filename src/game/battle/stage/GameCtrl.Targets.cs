namespace Quellmarch;

// The stage's live targets, and the win when the last has gone.
public sealed partial class GameCtrl
{
    /// <summary>What <see cref="GetFirstTarget"/> answers when no target is left.</summary>
    public static readonly Vector3 NoTarget = new(-1);

    private readonly List<Transform> _targetTransList = [];

    public BindableProperty<int> AliveRoleCount { get; } = new();

    /// <summary>Vehicles and boss parts.</summary>
    public BindableProperty<int> AliveTrafficCount { get; } = new();

    public int MaxTargetCount { get; private set; }

    public int MaxRoleCount { get; private set; }

    public int MaxTrafficCount { get; private set; }

    public int RestTargetCount => AliveRoleCount.Value + AliveTrafficCount.Value;

    /// <summary>The part of the stage's coin reward that it has earned: all of it for a win, or the share destroyed.</summary>
    public float EarnedShare => Player is { Alive: true } ? 1
        : MaxTargetCount > 0 ? (float)(MaxTargetCount - RestTargetCount) / MaxTargetCount
        : 0;

    /// <summary>A unit above a random live target; the origin in a reward stage or when there is none.</summary>
    public Vector3 GetRandomTargetPos() => CurrentStageType == StageType.reward || _targetTransList.Count == 0
        ? Vector3.Zero
        : _targetTransList[Rng.Range(0, _targetTransList.Count)].Position + Vector3.Up;

    /// <summary>A unit above the aim point of the first live target, or <see cref="NoTarget"/>.</summary>
    public Vector3 GetFirstTarget() => _targetTransList is [var first, ..]
        ? (first.GetInChildren<IOffset>()?.GetOffset() ?? first).Position + Vector3.Up
        : NoTarget;

    private static Transform? TargetOf(BaseEventArgs args) =>
        args is EventArgsOne<Transform> { param1: { Exists: true } target } ? target : null;

    private void ResetCounts()
    {
        AliveRoleCount.Value = 0;
        AliveTrafficCount.Value = 0;
        MaxTargetCount = MaxRoleCount = MaxTrafficCount = 0;
    }

    // The maxima go up first, so that whoever hears of the new count never finds it above its maximum.
    private void OnRoleRegister(BaseEventArgs args)
    {
        if (!Enlist(args)) return;
        MaxRoleCount = Math.Max(MaxRoleCount, AliveRoleCount.Value + 1);
        AliveRoleCount.Value++;
    }

    private void OnTrafficRegister(BaseEventArgs args)
    {
        if (!Enlist(args)) return;
        MaxTrafficCount = Math.Max(MaxTrafficCount, AliveTrafficCount.Value + 1);
        AliveTrafficCount.Value++;
    }

    private void OnRoleDeath(BaseEventArgs args) => CountDeath(args, AliveRoleCount);

    private void OnTrafficDeath(BaseEventArgs args) => CountDeath(args, AliveTrafficCount);

    private bool Enlist(BaseEventArgs args)
    {
        if (TargetOf(args) is not { } target) return false;
        _targetTransList.Add(target);
        MaxTargetCount++;
        return true;
    }

    private void CountDeath(BaseEventArgs args, BindableProperty<int> aliveCount)
    {
        if (TargetOf(args) is not { } target) return;
        _targetTransList.Remove(target);
        aliveCount.Value--;
        CheckStagePass();
    }

    private void CheckStagePass()
    {
        var isCleared = AliveRoleCount.Value <= 0 && AliveTrafficCount.Value <= 0;
        if (isCleared && CurrentStageType != StageType.reward) EndStage(true);
    }
}
