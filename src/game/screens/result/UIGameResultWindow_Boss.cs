namespace Quellmarch;

/// <summary>Celebrates a beaten boss, pays at once and goes on through the map while there is an area ahead.</summary>
public sealed class UIGameResultWindow_Boss : CelebratingResultWindow
{
    protected override bool PaysByFlight => false;

    protected override Vector3 ConfettiPosition => new(0, 0, 300);

    protected override void InitWindow(object? arg)
    {
        base.InitWindow(arg);
        BeginCelebration();
    }

    protected override void Leave()
    {
        if (CurStage.id >= StageMgr.Instance.GetMaxId() || PlayerMgr.Instance.IsUnlockAllStage()) MoveOn();
        else MoveOnThroughMap(CurStage);
    }
}
