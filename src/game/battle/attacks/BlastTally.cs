namespace Quellmarch;

/// <summary>What a blast did to the scenery.</summary>
/// <param name="Moved">The pieces that it threw or pushed, loose already or not.</param>
/// <param name="Paid">The pieces among them that it pays for.</param>
public readonly record struct BlastTally(int Moved, int Paid)
{
    public static BlastTally operator +(BlastTally a, BlastTally b) => new(a.Moved + b.Moved, a.Paid + b.Paid);
}
