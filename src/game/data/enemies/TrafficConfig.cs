namespace Quellmarch;

/// <summary>One type of vehicle on one stage.</summary>
public sealed class TrafficConfig
{
    public int stageId;
    public int type;
    public float health;

    /// <summary>Of the blast that throws the wreck.</summary>
    public float deathForce;
}
