namespace Quellmarch;

/// <summary>Pushes each piece with one strength, along a way that depends on where the piece is.</summary>
/// <param name="Way">The way for a piece at a given place, at any length.</param>
public readonly record struct PushAlong(Func<Vector3, Vector3> Way, float Force) : IBlow
{
    public bool Move(SceneObject piece) => Scenery.Push(piece, Way(piece.Transform.Position).Normalized * Force);
}
