namespace Quellmarch.Content;

/// <summary>What a boss is made of. Towers, guns, vehicles and squads are twelve at most.</summary>
/// <param name="Squads">Pairs of soldiers. With the vehicles, they are all that harms the base.</param>
internal sealed record BossPlan(CoreLook Core, int Towers, int Guns, int Squads, params VehicleKind[] Vehicles)
{
    public bool HasDome { get; init; }

    /// <summary>How many plates circle the core.</summary>
    public int Plates { get; init; }
}
