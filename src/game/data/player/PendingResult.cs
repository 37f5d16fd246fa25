namespace Quellmarch;

/// <summary>
/// A stage's result shown and not yet answered, kept in the save so that a kill meanwhile costs the player neither
/// the win nor what the plain answer pays: the next start settles it so.
/// </summary>
public sealed class PendingResult
{
    /// <summary>The stage that it ends, which the save is still on.</summary>
    public int stage;

    public bool won;

    /// <summary>The part of the stage's coin reward that the plain answer pays; 0 once the answer has paid.</summary>
    public float share;
}
