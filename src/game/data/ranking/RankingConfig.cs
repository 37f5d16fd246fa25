namespace Quellmarch;

/// <summary>A number of rivals whose first scores lie in one bracket.</summary>
public sealed class RankingConfig
{
    public int id;
    public int downSection;
    public int upSection;
    public int count;
}
