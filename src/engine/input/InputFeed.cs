/*
 * Gathers what the host reports between frames; BeginFrame turns it into what readers see for one
 * frame. Button changes are queued and dealt out one a frame. Wheel turns and text add up until
 * taken.
 */
namespace Quellmarch.Engine;

/// <summary>Takes the user's actions from the host and deals them out to frames, so that none is lost.</summary>
public sealed class InputFeed
{
    private readonly Queue<(bool IsPress, Vector2 Point)> _buttonEdges = new();
    /// <summary>
    /// Dealt out in order up to the first repeat: Left, Left, Right gives Left in one frame, then
    /// Left and Right in the next.
    /// </summary>
    private readonly List<Key> _nextPressed = [];
    private Vector2 _nextPosition;
    private float _nextWheel;
    private string _nextText = "";
    private bool _isButtonDown;

    internal TouchPhase Phase { get; private set; }

    internal Vector2 Position { get; private set; }

    internal Vector2 Delta { get; private set; }

    internal float Wheel { get; private set; }

    internal string Text { get; private set; } = "";

    internal HashSet<Key> Pressed { get; } = [];

    internal HashSet<Key> Held { get; } = [];

    /// <summary>The presses of this frame that something has used.</summary>
    internal HashSet<Key> Taken { get; } = [];

    public void Move(Vector2 point) => _nextPosition = point;

    public void Press(Vector2 point) => SetButton(true, point);

    public void Release(Vector2 point) => SetButton(false, point);

    public void TurnWheel(float notches) => _nextWheel += notches;

    public void Type(string text) => _nextText += text;

    public void KeyDown(Key key)
    {
        _nextPressed.Add(key);
        // Held changes at once, so a key pressed and released before a frame begins counts there
        // as pressed but not as held.
        Held.Add(key);
    }

    public void KeyUp(Key key) => Held.Remove(key);

    internal void BeginFrame()
    {
        var before = Position;
        var wasDown = Phase is not (TouchPhase.None or TouchPhase.Ended);
        // A press and a release fed together give Began in this frame and Ended in the next.
        if (_buttonEdges.TryDequeue(out var edge))
        {
            (Phase, Position) = (edge.IsPress ? TouchPhase.Began : TouchPhase.Ended, edge.Point);
        }
        else
        {
            Position = _nextPosition;
            Phase = !wasDown ? TouchPhase.None : Position == before ? TouchPhase.Stationary : TouchPhase.Moved;
        }

        // A new touch may begin far from the last position, and that jump must not count as
        // movement.
        Delta = Phase == TouchPhase.Began ? Vector2.Zero : Position - before;
        (Wheel, _nextWheel) = (_nextWheel, 0);
        (Text, _nextText) = (_nextText, "");

        // A second press of the same key waits for the next frame.
        Pressed.Clear();
        Taken.Clear();
        while (_nextPressed.Count > 0 && Pressed.Add(_nextPressed[0])) _nextPressed.RemoveAt(0);
    }

    private void SetButton(bool isDown, Vector2 point)
    {
        _nextPosition = point;
        // A repeated press or release still moves the pointer but queues nothing, so presses and
        // releases alternate in the queue.
        if (_isButtonDown == isDown) return;
        _isButtonDown = isDown;
        _buttonEdges.Enqueue((isDown, point));
    }
}
