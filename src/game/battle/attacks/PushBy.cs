namespace Quellmarch;

/// <summary>Gives every piece the same impulse.</summary>
public readonly record struct PushBy(Vector3 Impulse) : IBlow
{
    public bool Move(SceneObject piece) => Scenery.Push(piece, Impulse);
}
