namespace Foundation;

/// <summary>Takes the position of a touch on the screen; z is 0.</summary>
public delegate void TouchEventHandler(Vector3 touchPos);
