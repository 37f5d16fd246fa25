namespace Quellmarch;

/// <summary>The condition of one kind of red dot.</summary>
public abstract class RedDotBase
{
    /// <param name="objs">From whoever asked for the check.</param>
    /// <param name="selfObjes">The badge's own.</param>
    public virtual bool ShowRedDot(object[]? objs, object[]? selfObjes) => false;
}
