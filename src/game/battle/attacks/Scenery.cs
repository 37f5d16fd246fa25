namespace Quellmarch;

/// <summary>Knocks loose whatever an attack meets that takes no damage. A piece is loose once it has a body.</summary>
public static class Scenery
{
    public static bool IsBuilding(SceneObject piece) => piece.Layer == LayerNumbers.Building;

    /// <summary>The piece's body, which it is given now if it has none.</summary>
    public static Body Loosen(SceneObject piece, out bool wasFixed, float mass = 1)
    {
        var body = piece.Get<Body>();
        wasFixed = body is null;
        return body ?? piece.Add(new Body { Mass = mass });
    }

    /// <summary>Throws a piece away from a blast. True when it was fixed until now.</summary>
    public static bool Throw(SceneObject piece, float force, Vector3 center, float radius, float mass = 1)
    {
        Loosen(piece, out var wasFixed, mass).AddExplosion(force, center, radius);
        return wasFixed;
    }

    /// <summary>Gives a piece an impulse. True when it was fixed until now.</summary>
    public static bool Push(SceneObject piece, Vector3 impulse)
    {
        Loosen(piece, out var wasFixed).AddImpulse(impulse);
        return wasFixed;
    }
}
