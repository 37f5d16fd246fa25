namespace Quellmarch;

/// <summary>Where attacks start and how widely they fall, around the origin of a stage scene.</summary>
public sealed class AttackRangeSetting
{
    /// <summary>Of the ring from which shells and skill objects start.</summary>
    public float BirthCircleHeight = 1.5f;

    public float BirthCircleRadius = 2;

    /// <summary>The aim scatter around a target, before the accuracy power narrows it.</summary>
    public float TargetCircleRadius = 2;

    /// <summary>The upper end of the random radius of area skills.</summary>
    public float MaxRadius = 15;

    public float MinRadius = 10;

    public Vector3 RandomBirthCirclePos() => GetBirthCirclePos(Rng.Range(0f, 360f));

    /// <param name="angle">Degrees about the up axis, from forward.</param>
    public Vector3 GetBirthCirclePos(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * MathX.DegToRad);
        return new Vector3(sin * BirthCircleRadius, BirthCircleHeight, cos * BirthCircleRadius);
    }
}
