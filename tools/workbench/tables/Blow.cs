namespace Quellmarch.Workbench;

/// <summary>How one hit of an attack feels. Its damage is counted in shells.</summary>
internal sealed record Blow(double Shells, float Radius, float Force, float Speed, float Shake = 0)
{
    /// <summary>The attack row, as strong as the player's shells are meant to be at a stage.</summary>
    public AttackProperties ToRow(int id, double stage = 1) => new()
    {
        id = id,
        radius = Radius,
        force = Force,
        moveSpeed = Speed,
        damage = Curves.Damage(Shells, stage),
        amplitude = Shake,
        frequency = 1,
        sustainTime = Curves.Tidy(0.2 * Shake),
        decayTime = Curves.Tidy(0.15 + 0.4 * Shake),
    };
}
