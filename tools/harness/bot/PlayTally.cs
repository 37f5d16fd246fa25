namespace Quellmarch.Harness;

/// <summary>What came of a playthrough.</summary>
/// <param name="Stages">The stages won.</param>
internal sealed record PlayTally(int Stages, int Losses, int Errors, int Stalls)
{
    public bool IsClean => Errors == 0 && Stalls == 0;

    public override string ToString() => $"stages={Stages} losses={Losses} errors={Errors} stalls={Stalls}";
}
