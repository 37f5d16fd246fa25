/*
 * Keeps a camera on a circle around a target, with yaw, pitch and distance as its state.
 * HandleCameraEvent takes a drag: its vertical part eases the pitch, from which the distance
 * follows, and its horizontal part is stored for later frames. After each frame the camera is
 * placed from the current values, and then the stored drag turns the yaw. InitCamera must run
 * before the first drag.
 */
namespace Quellmarch;

/// <summary>Circles a target. Dragging sideways turns it; dragging up lowers it and so brings it closer.</summary>
public sealed class MainCameraCtrl : Component
{
    private const float ShortestDragSquared = 1e-10f;
    private const float ZoomPerNotch = 0.1f;
    private const float ZoomPerDragUnit = 0.01f;
    private const float PitchEasingPerSecond = 10;
    private const float TurnSmoothingSeconds = 0.1f;

    public Transform? target;

    /// <summary>The yaw around the target, in degrees.</summary>
    public float horizontalAngle = 270;

    /// <summary>How far above the target it looks.</summary>
    public float initialHeight = 2;

    /// <summary>The current pitch, in degrees.</summary>
    public float initialAngle = 40;
    public float maxAngle = 50;
    public float minAngle = 35;

    /// <summary>The current distance, which follows from the pitch.</summary>
    public float initialDistance;
    public float maxDistance = 20;
    public float minDistance = 5;
    public float zoomSpeed = 50;
    public float swipeSpeed = 50;

    /// <summary>
    /// The pitch being eased towards. It outlasts a call, so a later call without zoom still moves
    /// closer to it.
    /// </summary>
    private float _wantedAngle;
    private Vector2 _drag;
    private float _turnVelocity;

    public bool isMousePress => IsDrag(_drag);

    /// <summary>The end of a drag arrives as a zero delta.</summary>
    public void HandleCameraEvent(Vector2 deltaPos)
    {
        ZoomCamera(deltaPos);
        SwipeScreen(deltaPos);
    }

    public void SwipeScreen(Vector2 deltaPos) => _drag = deltaPos;

    public float GetZoomValue(Vector2 deltaPos)
    {
        // The wheel wins over a drag. At zoomSpeed 50, a drag of 10 units in a frame of 0.02
        // seconds gives 0.1, as much as a wheel value of 1.
        if (Input.Wheel != 0) return Input.Wheel * ZoomPerNotch;
        return IsDrag(deltaPos) ? deltaPos.Y * Time.Delta * zoomSpeed * ZoomPerDragUnit : 0;
    }

    public void ZoomCamera(Vector2 deltaPos)
    {
        var zoom = GetZoomValue(deltaPos);
        // Positive zoom lowers the pitch: 0.1 over the range 35 to 50 takes 3 degrees off, so 40
        // aims for 37.
        if (zoom != 0) _wantedAngle = Math.Clamp(initialAngle - 2 * zoom * (maxAngle - minAngle), minAngle, maxAngle);
        if (_wantedAngle == initialAngle) return;
        initialAngle = MathX.Lerp(initialAngle, _wantedAngle, Time.Delta * PitchEasingPerSecond);
        MatchDistanceToPitch();
    }

    /// <summary>The k of the parabola pitch = minAngle + k (distance - minDistance)².</summary>
    public float Calculate() => (maxAngle - minAngle) / MathF.Pow(maxDistance - minDistance, 2);

    public void InitCamera()
    {
        // Left at 0, the wanted pitch would pull the camera down at the first drag, even one
        // without zoom.
        _wantedAngle = initialAngle;
        MatchDistanceToPitch();
    }

    public void FollowPlayer()
    {
        if (!target.Exists) return;
        var pitch = MathF.SinCos(initialAngle * MathX.DegToRad);
        var yaw = MathF.SinCos(horizontalAngle * MathX.DegToRad);
        var direction = new Vector3(pitch.Cos * yaw.Cos, pitch.Sin, pitch.Cos * yaw.Sin);
        Transform.Position = target.Position + direction * initialDistance;
        Transform.LookAt(target.Position + Vector3.Up * initialHeight);
    }

    public void RotateCamera()
    {
        // After a zero delta the wanted yaw is the current one, and the remaining velocity fades
        // out. The yaw is not wrapped at 360, so the smoothing meets no jump.
        var wanted = horizontalAngle - _drag.X * Time.Delta * swipeSpeed;
        horizontalAngle =
            MathX.SmoothDamp(horizontalAngle, wanted, ref _turnVelocity, TurnSmoothingSeconds, Time.Delta);
    }

    protected override void OnFirstFrame() => InitCamera();

    protected override void OnAfterFrame()
    {
        if (!target.Exists) return;
        // Placing comes before turning, so a change of yaw shows in the next frame.
        FollowPlayer();
        RotateCamera();
    }

    private static bool IsDrag(Vector2 delta) => delta.LengthSquared() >= ShortestDragSquared;

    private void MatchDistanceToPitch()
    {
        // Solves the parabola of Calculate for the distance; maxAngle must be above minAngle. With
        // the default values, pitch 40 gives 5 + √75, about 13.7, while 35 gives 5 and 50 gives
        // 20.
        var beyondNearest = MathF.Sqrt(MathF.Max(0, initialAngle - minAngle) / Calculate());
        initialDistance = Math.Clamp(minDistance + beyondNearest, minDistance, maxDistance);
    }
}
