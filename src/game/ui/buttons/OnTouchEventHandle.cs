namespace Quellmarch;

/// <summary>Takes a relayed event, with the listening object and the parameters given with the handler.</summary>
public delegate void OnTouchEventHandle(SceneObject listener, PointerEvent args, object[] parameters);
