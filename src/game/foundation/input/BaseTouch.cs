namespace Foundation;

/// <summary>The base of components that follow the single touch.</summary>
public abstract class BaseTouch : Component
{
    /// <summary>Bound to <see cref="OnTouchBegan"/> at the first frame; this class never raises it.</summary>
    public event TouchEventHandler? onTouchBegan;

    public event TouchEventHandler? onTouchMoved;

    public event TouchEventHandler? onTouchEnded;

    protected override void OnFirstFrame()
    {
        onTouchBegan = OnTouchBegan;
        onTouchMoved = OnTouchMoved;
        onTouchEnded = OnTouchEnded;
    }

    protected override void OnFrame()
    {
        var position = Input.PointerPosition.WithZ();
        switch (Input.Phase)
        {
            case TouchPhase.Began: OnTouchBegan(position); break;
            case TouchPhase.Moved: OnTouchMoved(position); break;
            case TouchPhase.Ended: OnTouchEnded(position); break;
        }
    }

    protected virtual void OnTouchBegan(Vector3 touchPos) { }

    protected virtual void OnTouchMoved(Vector3 touchPos) { }

    protected virtual void OnTouchEnded(Vector3 touchPos) { }
}
