/*
 * Brings three sources of fire together on one timed loop. The touch handlers only record input: a
 * release queues its position, and a move late enough in the touch sets a steering point. The loop
 * calls CreateAutoBullet, which takes that input by priority and fires at most one shell, so quick
 * tapping does not raise the rate of fire. Init must come before StartShoot, because it loads the
 * attack row and the interval.
 */
namespace Quellmarch;

/// <summary>
/// The tap shooter. It fires on a steady beat: at a held touch, else at the oldest queued tap, else by itself.
/// </summary>
public sealed class SingleClickShooter : IShoot
{
    /// <summary>From the camera to the start of a straight shell, on the world's axes.</summary>
    private static readonly Vector3 BulletOffset = new(1, -1, -1);

    /// <summary>From the start of an arcing shell to the camera, on the camera's axes.</summary>
    private static readonly Vector3 AutoBulletOffset = new(0.5f, 0, 4);

    private readonly Schedule _fireLoop;
    private readonly ProjectileList _aliveBulletList = new();
    private readonly Queue<Vector2> _clickPosQue = new();
    private AttackProperties _bulletProperties = null!;
    private UIFxSingleTouchAnimModel? _currentTouchAimModel;
    private float _autoShootCD = 1;
    private int _maxSavePosCount = 2;
    /// <summary>
    /// When the present touch began, which tells a hold from a tap.
    /// </summary>
    private float _lastTouchTime;

    /// <summary>Where a held touch steers the fire, if one does.</summary>
    private Vector2? _touchMovePos;

    public SingleClickShooter() => _fireLoop = new Schedule(this);

    public void Init()
    {
        var config = ConstantMgr.Config;
        UpdateInterval();
        _maxSavePosCount = config.saveClickPosCount;
        _bulletProperties = AttackMgr.Instance.GetAttackProperties(config.autoBulletAttackPropertiesId)!;

        PlayerInputManager.Instance.AddListeners(OnPlayerTouchBegin, OnPlayerTouchMove, OnPlayerTouchEnd);
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Player_PowerUpgrade, OnPowerUpgrade);
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Player_PurgeDataEnd, _ => UpdateInterval());
    }

    public void StartShoot()
    {
        // The touch handlers record input even while the loop is stopped, so taps left from that
        // time would otherwise be fired on the first beats.
        ClearInput();
        Events.Raise(EnumEventType.Event_Game_FirstShoot);
        RestartFireLoop();
    }

    public void StopShoot()
    {
        ClearInput();
        _fireLoop.Clear();
        _aliveBulletList.Recall();
    }

    /// <summary>One beat.</summary>
    public void CreateAutoBullet()
    {
        if (_touchMovePos is { } held)
        {
            // Taps queued before the hold are dropped, or they would be fired late, after it ends.
            // The release then queues its own position, so one more shot follows there.
            _clickPosQue.Clear();
            MarkerFor(held)?.InitPos(held);
            FireAt(held);
        }
        else if (_clickPosQue.TryDequeue(out var tap))
        {
            MarkerFor(tap)?.InitAnimation(tap);
            FireAt(tap);
        }
        else if (GameGuideCtrl.Instance.CheckComplete(GuideType.OpenPopup_201))
        {
            FireAutomatically();
        }
    }

    /// <summary>This shooter has no fire but its beat.</summary>
    public void StopManualShoot() { }

    public Vector3 GetTargetPos(Vector2 touchPos) => Aiming.UnderScreenPoint(touchPos);

    private void OnPlayerTouchBegin(Vector2 pos) => _lastTouchTime = Time.Now;

    private void OnPlayerTouchMove(Vector2 pos)
    {
        // A touch steers only if it moves after one full interval. At 0.5 seconds, a touch begun
        // at 10.0 ignores a move at 10.3 and follows one at 10.6. A finger that rests without
        // moving counts as a tap when lifted.
        if (Time.Now - _lastTouchTime >= _autoShootCD) _touchMovePos = pos;
    }

    private void OnPlayerTouchEnd(Vector2 pos)
    {
        // The oldest tap makes room for the newest: with a limit of 2, taps A, B and C leave B and
        // C. A limit of zero still keeps one.
        if (_clickPosQue.Count >= _maxSavePosCount) _clickPosQue.TryDequeue(out _);
        _clickPosQue.Enqueue(pos);
        _touchMovePos = null;
    }

    private void OnPowerUpgrade(BaseEventArgs args)
    {
        if (args is EventArgsOne<PowerType> { param1: PowerType.interval }) UpdateInterval();
    }

    private void UpdateInterval()
    {
        _autoShootCD = PlayerMgr.Instance.GetInterval(ConstantMgr.Config.autoBulletBaseCD);
        // The loop keeps the interval it was started with, so a running one is restarted, and its
        // wait begins anew.
        if (_fireLoop.IsBusy) RestartFireLoop();
    }

    private void RestartFireLoop()
    {
        _fireLoop.Clear();
        _fireLoop.Repeat(_autoShootCD, -1, CreateAutoBullet);
    }

    private void ClearInput()
    {
        _clickPosQue.Clear();
        _lastTouchTime = 0;
        _touchMovePos = null;
    }

    /// <summary>
    /// The point matters only when the marker is first made; afterwards the callers move it
    /// themselves.
    /// </summary>
    private UIFxSingleTouchAnimModel? MarkerFor(Vector2 point) => _currentTouchAimModel ??=
        UIFxCtrl.Instance.PlayUIFx(FxPrefabPath.fxUI_SingleTouchAim, point) as UIFxSingleTouchAnimModel;

    private void FireAt(Vector2 point)
    {
        // With nothing under the point the target is the origin, and the shell is fired all the
        // same.
        var target = GetTargetPos(point);
        var start = Camera.Main!.Transform.Position + BulletOffset;
        _aliveBulletList.FireStraight(_bulletProperties, start, target);
    }

    private void FireAutomatically()
    {
        var camera = Camera.Main!.Transform;
        var start = camera.Position - camera.TransformDirection(AutoBulletOffset);
        _aliveBulletList.FireArcing(_bulletProperties, start, Aiming.NearRandomTarget());
    }
}
