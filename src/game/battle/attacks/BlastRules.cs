namespace Quellmarch;

/// <summary>What a blast strikes, how it tells its targets from the scenery, and what it pays for.</summary>
public readonly record struct BlastRules
{
    private static readonly LayerMask TargetsAndBuildings = LayerMask.Of(Layers.Target, Layers.Building);

    /// <summary>
    /// The shells' area attack (straight and curved shells, the density bombing, the bomber, the lightning, the
    /// rocket turret): every layer; what takes damage is hit, with its sound unless a turret's shell struck it; the
    /// rest is thrown. It pays for each building piece newly loosened, double when the shell was fired during a double
    /// income.
    /// </summary>
    public static readonly BlastRules Area = new() { PaysDouble = true };

    /// <summary>
    /// The meteorite's and the particle orb's burst: every layer; what takes damage is hit, silently; the rest is
    /// thrown. It pays for every piece newly loosened, whatever its layer, and never double.
    /// </summary>
    public static readonly BlastRules Burst = new() { TargetsHear = false, PaysForAnyPiece = true };

    /// <summary>
    /// The nuclear strike on the ground and a breakable prop: only targets and buildings, told apart by their layer,
    /// so that a target that takes no damage is left alone and a building that does is thrown. It pays for each
    /// building piece newly loosened, never double.
    /// </summary>
    public static readonly BlastRules Bomb = new() { Struck = TargetsAndBuildings, TellsTargetsByLayer = true };

    /// <summary>The column of the tornado, the flame eruption and the UFO strikes and pays as the bomb.</summary>
    public static readonly BlastRules Column = Bomb;

    /// <summary>
    /// The push of the one object touched (the nuclear missile in flight, the tank's shell, the pendulum bob): what
    /// takes damage is hit, with its sound; the rest is pushed. It pays for a building piece newly loosened, never
    /// double.
    /// </summary>
    public static readonly BlastRules Pass = new();

    /// <summary>The particle orb in flight pays once for each touch on which the physics gun loosens a piece.</summary>
    public static readonly BlastRules OrbTrail = new() { PaysForAnyPiece = true };

    public BlastRules() { }

    /// <summary>The layers that it strikes; all when null.</summary>
    public LayerMask? Struck { get; init; }

    /// <summary>True: what lies on the target layer is hit, when it takes damage, and all else is loosened. False:
    /// what takes damage is hit, and all else is loosened.</summary>
    public bool TellsTargetsByLayer { get; init; }

    /// <summary>Asks the targets that it hits for their own hit or death sound.</summary>
    public bool TargetsHear { get; init; } = true;

    /// <summary>True: it pays for every piece newly loosened. False: only for the building pieces among them.</summary>
    public bool PaysForAnyPiece { get; init; }

    /// <summary>It pays double when its attack was made during a double income; otherwise never.</summary>
    public bool PaysDouble { get; init; }
}
