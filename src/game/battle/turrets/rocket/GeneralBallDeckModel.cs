/*
 * Raises a missile on the deck before each shot, then sends a Meteorite_Deck along a curve to the
 * ground point aimed at. Landing is a second path through the code: UnlockDeck stops time, Appear
 * calls the camera, OnMoveToDeck lifts the model, and OnMoveToDeckEnd drops it and lets time run
 * again. _loading holds the raising sequence so that the next shot or the end of the game can
 * cancel it, and _isHoldingTime remembers the stop so that destruction can undo it.
 */
namespace Quellmarch;

/// <summary>The rocket turret. It is the player's first, so the camera comes to watch it land.</summary>
public sealed class GeneralBallDeckModel : BallDeckModel
{
    private const float LoadStepSeconds = 0.2f;
    private const float LoadedHeight = 2.6f;
    private const float LoadedScale = 2;
    private const float ArcHeight = 25;
    private const int PathPoints = 30;
    private const float DropHeight = 15;
    private const float DropSeconds = 1.7f;
    private const float AdmireSeconds = 0.7f;

    private static readonly Vector3 LoadedAngles = new(-45, 0, 0);

    /// <summary>From where the camera watches it land.</summary>
    [Authored] internal Transform _cameraPos = null!;

    /// <summary>The whole model, at the deck's origin.</summary>
    [Authored] internal SceneObject _ballGo = null!;

    /// <summary>The missile that is raised before each launch.</summary>
    [Authored] internal SceneObject _bulletGo = null!;

    private readonly Schedule _loading;
    /// <summary>
    /// The authored pose, read once in OnCreated. Each load starts from it, because the tweens
    /// leave the missile raised, doubled in scale and tilted.
    /// </summary>
    private Vector3 _bulletGoPos;
    private Vector3 _bulletGoScale;
    private bool _isHoldingTime;

    /// <summary>Whether a rocket turret has stopped time while the camera comes to watch it land.</summary>
    public static bool IsAnyHoldingTime =>
        SceneObject.FindAll<GeneralBallDeckModel>(includeInactive: true).Exists(deck => deck._isHoldingTime);

    public GeneralBallDeckModel() : base(BallType.rocket) => _loading = NewSchedule();

    protected override void OnCreated()
    {
        (_bulletGoPos, _bulletGoScale) = (_bulletGo.Transform.LocalPosition, _bulletGo.Transform.LocalScale);
        this.Listen(EnumEventType.Event_Game_End, Unload);
        this.Listen(EnumEventType.Event_Camera_MoveToDeck, OnMoveToDeck);
        this.Listen(EnumEventType.Event_Camera_MoveToDeckEnd, OnMoveToDeckEnd);
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Time.Scale is global, so a turret destroyed in the middle of its landing would otherwise
        // leave the whole game stopped.
        if (_isHoldingTime) HoldTime(false);
    }

    /// <summary>
    /// The launch waits for the three loading steps, 0.6 seconds in all. The aim is put on the
    /// plane Y = 0, and the muzzle's position is read only after LookAtTarget has been called.
    /// </summary>
    protected override void Shoot(Vector3 point) => PlayBulletAnim(() =>
    {
        var aim = point with { Y = 0 };
        LookAtTarget(aim);
        CreateMeteorite(Muzzle.Position, aim);
        PlayFireAnim();
    });

    protected override void UnlockDeck(Vector3 iconPos)
    {
        HoldTime(true);
        base.UnlockDeck(iconPos);
    }

    protected override void Appear()
    {
        base.Appear();
        Events.Raise(EnumEventType.Event_Camera_MoveToDeck, _cameraPos);
    }

    private void PlayBulletAnim(Action launch)
    {
        // Clears a load still under way before the pose is reset, so that two sequences do not
        // move the same missile.
        Unload();
        var missile = _bulletGo.Transform;
        (missile.LocalPosition, missile.LocalScale) = (_bulletGoPos, _bulletGoScale);
        missile.LocalEulerAngles = Vector3.Zero;
        _bulletGo.SetActive(true);

        _loading.Keep(new Sequence(this))
            .Append(missile.TweenLocalY(LoadedHeight, LoadStepSeconds))
            .Append(missile.TweenScale(LoadedScale, LoadStepSeconds))
            .Append(missile.TweenLocalRotation(LoadedAngles, LoadStepSeconds))
            .OnComplete(() =>
            {
                // The game may have ended during the load; then nothing is launched, but the
                // raised missile is hidden all the same.
                if (GameCtrl.Instance.InGaming) launch();
                _bulletGo.SetActive(false);
            });
    }

    private void Unload()
    {
        _loading.Clear();
        _bulletGo.SetActive(false);
    }

    private void CreateMeteorite(Vector3 start, Vector3 end)
    {
        // The control point lies 25 above the midpoint, and a quadratic curve rises half as far.
        // From (0, 2, 0) to (40, 0, 0) it is (20, 26, 0), and the curve passes (20, 13.5, 0)
        // halfway.
        var control = (start + end) / 2 + Vector3.Up * ArcHeight;
        var path = new Vector3[PathPoints];
        for (var i = 0; i < PathPoints; i++)
        {
            // Runs from 1/30 to 1, so the last point is the end itself. The start is left out
            // because Meteorite_Deck takes it from its own position for the first leg.
            path[i] = ToolsUtil.GetBezierPoint((i + 1f) / PathPoints, start, control, end);
        }

        ModelCreater.CreateModelAt<Meteorite_Deck>(PrefabName.Meteorite_Deck, start)
            .Init(Ball, path, FlightTime(start, end));
    }

    private void OnMoveToDeck()
    {
        _ballGo.Transform.LocalPosition = Vector3.Up * DropHeight;
        _processTrans.Owner.SetActive(false);
        HoldTime(true);
    }

    /// <summary>
    /// Falls for 1.7 seconds, plays the effect, waits 0.7 more, then sends the camera back and
    /// releases time. It must run on real time: with Time.Scale at 0, a sequence on game time would
    /// not advance to the step that releases it.
    /// </summary>
    private void OnMoveToDeckEnd() => new Sequence(this)
        .Append(_ballGo.Transform.TweenLocalPosition(Vector3.Zero, DropSeconds).WithEase(Ease.Linear))
        .AppendCallback(PlayLevelUpFx)
        .AppendInterval(AdmireSeconds)
        .OnRealTime()
        .OnComplete(() =>
        {
            _processTrans.Owner.SetActive(true);
            Events.Raise(EnumEventType.Event_Camera_MoveBackFromDeck);
            HoldTime(false);
        });

    /// <summary>
    /// Sets the flag and the global scale together, since IsAnyHoldingTime reads only the flag.
    /// Holding twice, as UnlockDeck and OnMoveToDeck do, needs just one release.
    /// </summary>
    private void HoldTime(bool isHeld)
    {
        _isHoldingTime = isHeld;
        Time.Scale = isHeld ? 0 : 1;
    }
}
