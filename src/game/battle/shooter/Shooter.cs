/*
 * Runs two independent loops that feed one list of shells in flight: a timed loop for automatic
 * shots at random targets, and a per-frame loop for the minigun that lives while a touch is held.
 * Init loads the attack rows and intervals and adds the listeners, and must come before
 * StartShoot, which finds the camera rig and lets touches through. A drag moves AimPoint, which
 * the per-frame loop turns into a target in the world. StopShoot ends both loops and recalls the
 * shells.
 */
namespace Quellmarch;

/// <summary>
/// The hold-to-fire shooter: a minigun that fires while a touch is held, at a reticle that the drag moves, and
/// automatic guns on a beat of their own. It can stand in for the <see cref="SingleClickShooter"/>.
/// </summary>
public sealed class Shooter : IShoot
{
    private readonly Schedule _autoShootLoop;
    private readonly Schedule _manualShootLoop;
    private readonly ProjectileList _aliveBulletList = new();
    private AttackProperties _autobulletProperties = null!;
    private AttackProperties _manualBulletProperties = null!;
    private UIFxTouchAimModel? _currentTouchAimModel;
    private CameraFunc? _cameraFun;
    private float _autoShootCD = 1;
    private float _manualShootCD = 1;
    private float _lastManulAttackTime;
    private Vector2 _beginTouchPos;
    /// <summary>
    /// The aim as it stood when the present touch began; the drag is added to it.
    /// </summary>
    private Vector2 _startBulletScreenPos;
    private bool _startShoot;

    public Shooter() => (_autoShootLoop, _manualShootLoop) = (new Schedule(this), new Schedule(this));

    /// <summary>Where on the screen the minigun aims.</summary>
    public Vector2 AimPoint { get; private set; }

    /// <summary>
    /// Made on first use. If the effect is missing or of another type this stays null, callers skip
    /// it, and the next use tries again.
    /// </summary>
    private UIFxTouchAimModel? Reticle => _currentTouchAimModel ??=
        UIFxCtrl.Instance.PlayUIFx(FxPrefabPath.fxUI_TouchAim, AimPoint) as UIFxTouchAimModel;

    public void Init()
    {
        var (config, attacks) = (ConstantMgr.Config, AttackMgr.Instance);
        _autobulletProperties = attacks.GetAttackProperties(config.autoBulletAttackPropertiesId)!;
        _manualBulletProperties = attacks.GetAttackProperties(config.manualBulletAttackPropertiesId)!;
        UpdateShootCD();

        PlayerInputManager.Instance.AddListeners(StartManualShoot, OnPlayerTouchMove, _ => StopManualShoot());
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Player_PowerUpgrade, OnPowerUpgrade);
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Player_PurgeDataEnd, _ => UpdateShootCD());
    }

    public void StartShoot()
    {
        _startShoot = true;
        _cameraFun = SceneObject.FindFirst<CameraFunc>();
        // With zero here the first manual shot need not wait, once the clock has passed one
        // interval.
        _lastManulAttackTime = 0;
        StartAutoShoot();
        Events.Raise(EnumEventType.Event_Game_FirstShoot);

        // The aim is set before the first use of Reticle, which creates the effect at that point.
        AimPoint = CalculateCenterTouchPos();
        Reticle?.InitFrame();
        Reticle?.InitAnimation(AimPoint);
    }

    public void StopShoot()
    {
        _startShoot = false;
        _autoShootLoop.Clear();
        StopManualShoot();
        _aliveBulletList.Recall();
    }

    public void CreateAutoBullet()
    {
        // The beat runs on while the guide step is incomplete, so automatic fire sets in at the
        // first beat after it is done.
        if (!_cameraFun.Exists || !GameGuideCtrl.Instance.CheckComplete(GuideType.OpenPopup_201)) return;

        var aim = Aiming.NearRandomTarget();
        _aliveBulletList.FireArcing(_autobulletProperties, _cameraFun.GetAutoBulletPos(), aim);
    }

    public void StopManualShoot()
    {
        if (_cameraFun.Exists) _cameraFun.StopGunAnim();
        _manualShootLoop.Clear();
    }

    public void HideAimGo() => _currentTouchAimModel?.FadeOut();

    private static Vector2 CalculateCenterTouchPos() => IPlayPage.Current is { } page
        ? UIController.Instance.UICamera.WorldToScreen(page.AimDefaulPosRect.Position with { Z = 0 }).XY
        : Screen.Size / 2;

    /// <summary>The aim may leave the screen to the left and below, by one screen.</summary>
    private static Vector2 ResetTouchPos(Vector2 touchPos) => Vector2.Clamp(touchPos, -Screen.Size, Screen.Size);

    private void StartAutoShoot()
    {
        _autoShootLoop.Clear();
        _autoShootLoop.Repeat(_autoShootCD, -1, CreateAutoBullet);
    }

    private void StartManualShoot(Vector2 touchPos)
    {
        // Without the busy check, a second begin during a hold would add another per-frame loop
        // and move the drag's starting point.
        if (!_startShoot || _manualShootLoop.IsBusy) return;

        (_beginTouchPos, _startBulletScreenPos) = (touchPos, AimPoint);
        _cameraFun?.StartGunAnim();
        _manualShootLoop.EachFrame(CreateManualBullet);
    }

    private void OnPlayerTouchMove(Vector2 pos)
    {
        if (!_startShoot) return;

        // The aim moves by the drag's length and does not jump to the finger. With the aim at
        // (500, 800), a touch from (300, 200) to (350, 180) puts it at (550, 780).
        AimPoint = ResetTouchPos(_startBulletScreenPos + pos - _beginTouchPos);
        Reticle?.InitPos(AimPoint);
    }

    private void CreateManualBullet()
    {
        if (!GameCtrl.Instance.InGaming || !_cameraFun.Exists)
        {
            // The loop ends itself here. A finger still down does not restart it; that takes a new
            // touch.
            StopManualShoot();
            return;
        }

        var target = Aiming.UnderScreenPoint(AimPoint);
        _cameraFun.SetMinigunDir(target);
        // The gun turns every frame, and only the shot waits for the interval. Shots fall on whole
        // frames: at 0.1 seconds an interval and 0.016 a frame, one leaves every seventh frame,
        // 0.112 seconds apart.
        if (Time.Now - _lastManulAttackTime < _manualShootCD) return;

        _lastManulAttackTime = Time.Now;
        var muzzle = _cameraFun.UseManualBulletPos();
        var flash = ModelCreater.CreateParticle(FxPrefabPath.fx_fireFlash, _cameraFun.FlashFxPos);
        flash.Transform.Forward = target - muzzle;
        _aliveBulletList.FireStraight(_manualBulletProperties, muzzle, target);
    }

    private void OnPowerUpgrade(BaseEventArgs args)
    {
        if (args is EventArgsOne<PowerType> { param1: PowerType.power or PowerType.interval }) UpdateShootCD();
    }

    private void UpdateShootCD()
    {
        _autoShootCD = PlayerMgr.Instance.GetInterval_Auto(ConstantMgr.Config.autoBulletBaseCD);
        _manualShootCD = PlayerMgr.Instance.GetInterval_Initiative(ConstantMgr.Config.manualBulletBaseCD);
        // A running loop keeps the interval it was started with, so it must be restarted to take
        // the new one. The manual interval is read afresh each frame and needs no restart.
        if (_autoShootLoop.IsBusy) StartAutoShoot();
    }
}
