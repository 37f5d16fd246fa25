namespace Quellmarch;

/// <summary>Throws pieces away from a point, with a force that falls off over a radius.</summary>
/// <param name="PieceMass">Given to the pieces that it loosens.</param>
public readonly record struct ThrowFrom(Vector3 Center, float Force, float Radius, float PieceMass = 1) : IBlow
{
    public bool Move(SceneObject piece) => Scenery.Throw(piece, Force, Center, Radius, PieceMass);
}
