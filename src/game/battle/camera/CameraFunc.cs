using TessellFramework;

namespace Quellmarch;

/// <summary>
/// The camera rig: the intro, the orbit and the zoom. Its object carries a <see cref="ClipPlayer"/> with the clip
/// <see cref="IntroClip"/>, which poses the camera's position throughout and ends where the scene placed it.
/// </summary>
public sealed partial class CameraFunc : ScheduledComponent
{
    public const string IntroClip = "Intro";

    /// <summary>Seconds into the intro at which it starts for a player who is past the tutorial.</summary>
    public const float ShortIntroStart = 3.5333333f;

    /// <summary>Degrees a second.</summary>
    public const float DefaultOrbitSpeed = 8;

    /// <summary>The main camera, under an unrotated parent.</summary>
    [Authored] internal Transform _gameCam = null!;

    private readonly Schedule _orbiting;
    private ClipPlayer _director = null!;
    private float _moveSpeed = DefaultOrbitSpeed;
    private float _startDistance;
    private Action? _moveEndCallback;

    public CameraFunc() => (_orbiting, _spinning) = (NewSchedule(), NewSchedule());

    /// <param name="isGuide">Plays all of the intro, not only its end.</param>
    public void PlayMoveAnim(bool isGuide, Action? callback)
    {
        _moveEndCallback = callback;
        _moveSpeed = ConstantMgr.Config.cameraMoveSpeed;
        _director.Play(IntroClip, from: isGuide ? 0 : ShortIntroStart);
    }

    /// <summary>The end of the intro.</summary>
    public void StartRotateAround()
    {
        SetDistance();
        _orbiting.Clear();
        _orbiting.EachFrame(Orbit, UpdaterType.LateUpdate);
        Events.Raise(EnumEventType.Event_Camera_AnimEnd);
        _moveEndCallback?.Invoke();
    }

    public void StopAnim() => _director.IsPaused = true;

    /// <summary>Applies the player's zoom: a larger setting brings the camera closer.</summary>
    public void SetDistance() => PlaceAt(_startDistance / PlayerMgr.Instance.CameraDistance);

    public void PM_SetDistance() =>
        PlaceAt(_startDistance * PlayerMgr.Instance.PM_CameraDistance);

    protected override void OnCreated()
    {
        // Measured now, for the intro may have moved the camera by the first frame.
        _startDistance = _gameCam.Position.Length();
        _director = Require<ClipPlayer>();
        _director.Completed += _ => StartRotateAround();
        _minigunAnimator?.Speed = 0;
        this.Listen(EnumEventType.Event_Player_CameraDisChange, SetDistance);
        this.Listen<Transform>(EnumEventType.Event_Camera_MoveToDeck, OnMoveToDeck);
        this.Listen(EnumEventType.Event_Camera_MoveBackFromDeck, MoveBackFromDeck);
    }

    protected override void OnFirstFrame() => SetDistance();

    protected override void OnAfterFrame()
    {
        // The intro poses the camera afresh in every frame and knows nothing of the zoom.
        if (_director.Playing() is null || _director.IsPaused) return;
        _gameCam.Position /= PlayerMgr.Instance.CameraDistance;
    }

    private void PlaceAt(float distance) => _gameCam.Position = _gameCam.Position.Normalized * distance;

    private void Orbit() => _gameCam.RotateAround(Vector3.Zero, Vector3.Up, _moveSpeed * Time.Delta);
}
