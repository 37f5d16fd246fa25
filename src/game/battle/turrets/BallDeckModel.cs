using VeskFramework;

namespace Quellmarch;

/// <summary>A turret: its cooldown, its salvos, and its first appearance. The kinds differ in the shot.</summary>
public abstract class BallDeckModel(BallType ballType) : ScheduledComponent
{
    /// <summary>After a row's icon, they name the two pictures of the cinematic.</summary>
    public const string PictureSuffix = "_rigbone", GlowSuffix = "_rigbone_light";

    private const float SecondsBetweenShots = 1;

    /// <summary>The part that turns towards a target. Its child "fire" is the muzzle.</summary>
    [Authored] internal Transform _rotatePar = null!;

    /// <summary>The cooldown bar.</summary>
    [Authored] internal Transform _processTrans = null!;

    [Authored] internal Image _processFg = null!;

    private ClipPlayer? _animator;
    private int _shotsLeft;
    private float _shotTime;
    private float _time;

    public BallType BallType => ballType;

    /// <summary>The row of the level that it fights at.</summary>
    protected Ball Ball { get; private set; } = null!;

    protected Transform Muzzle { get; private set; } = null!;

    /// <summary>Starts a salvo, unless one is running.</summary>
    public void Fire()
    {
        if (_shotsLeft > 0) return;

        _shotsLeft = Ball.ballCount;
        _shotTime = SecondsBetweenShots;
    }

    /// <summary>Ends the running salvo, if there is one.</summary>
    public void Stop() => _shotsLeft = 0;

    protected override void OnCreated()
    {
        Muzzle = _rotatePar.Find("fire") ?? Transform;
        _animator = Transform.GetChild(0).Get<ClipPlayer>();
        LoadBall();

        this.Listen<BallType, Vector3>(EnumEventType.Event_MainPage_UnlockBattery, OnAnyUnlock);
        this.Listen<BallType>(EnumEventType.Event_MainPage_UpgradeBattery, UpgradeDeck);
        this.Listen(EnumEventType.Event_PM_CloseBall, ShowIfOwned);
        ShowIfOwned();
    }

    // It is put in its place only after its creation.
    protected override void OnFirstFrame() => FaceTown();

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) _processTrans.Forward = camera.Transform.Forward;
        if (!GameCtrl.Instance.InGaming) return;

        AdvanceSalvo();
        _time += Time.Delta;
        if (_time >= Ball.cd)
        {
            Fire();
            _time -= Ball.cd;
        }

        _processFg.FillAmount = Ball.cd > 0 ? _time / Ball.cd : 1;
    }

    /// <summary>One shot of a salvo.</summary>
    /// <param name="point">Near a random target, and a unit above its feet.</param>
    protected abstract void Shoot(Vector3 point);

    /// <summary>The turret has been bought: queues its cinematic.</summary>
    protected virtual void UnlockDeck(Vector3 iconPos)
    {
        AudioCtrl.Instance.PlaySingleSound2D(GameAudio.getcannon);
        var picture = AssetHelper.GetBatteryPic(Ball.icon + PictureSuffix);
        var glow = AssetHelper.GetBatteryPic(Ball.icon + GlowSuffix);
        Action<Vector3> callback = OnCinematicEnd;
        UIFxCtrl.Instance.PlayUnlockBallAnim(FxPrefabPath.fxUI_BallUnlock, [picture, callback, iconPos, glow]);

        // The cinematic outlives the scene, whose successor has a turret of its own.
        void OnCinematicEnd(Vector3 _)
        {
            if (!IsDestroyed) Appear();
        }
    }

    /// <summary>Takes its place after the cinematic, ready to fire.</summary>
    protected virtual void Appear()
    {
        Owner.SetActive(true);
        FaceTown();
        LoadBall();
        _time = Ball.cd;
    }

    /// <summary>Turns the barrel about the vertical.</summary>
    protected void LookAtTarget(Vector3 targetVec) =>
        _rotatePar.Forward = (targetVec - _rotatePar.Position) with { Y = 0 };

    protected Vector3 AtMuzzleHeight(Vector3 point) => point with { Y = Muzzle.Position.Y };

    protected void PlayFireAnim() => _animator?.Play($"Fire_{ballType}");

    protected void PlayLevelUpFx() => ModelCreater.CreateParticle(FxPrefabPath.fx_levelUp, Transform.Position);

    /// <summary>Rockets and orbs cover the straight way to their aim at a third of the row's speed.</summary>
    protected float FlightTime(Vector3 startPos, Vector3 endPos) =>
        Vector3.Distance(startPos, endPos) / Ball.moveSpeed * 3;

    private void LoadBall() => Ball = BallMgr.Instance.GetBall(ballType)!;

    private void FaceTown() => Transform.LookAt(Vector3.Zero);

    private void ShowIfOwned() =>
        Owner.SetActive(PlayerMgr.Instance.IsUnlockBallDeck(ballType) && !PlayerMgr.Instance.PM_CloseBall);

    private void OnAnyUnlock(BallType type, Vector3 iconPos)
    {
        if (type == ballType) UnlockDeck(iconPos);
    }

    private void UpgradeDeck(BallType type)
    {
        if (type != ballType) return;

        LoadBall();
        PlayLevelUpFx();
    }

    private void AdvanceSalvo()
    {
        if (_shotsLeft <= 0) return;

        _shotTime += Time.Delta;
        if (_shotTime < SecondsBetweenShots) return;

        _shotTime -= SecondsBetweenShots;
        _shotsLeft--;
        Shoot(Aiming.NearRandomTarget());
    }
}
