namespace VeskFramework;

/// <summary>Something without a frame callback of its own, which its owner ticks.</summary>
public interface IUpdateProxy
{
    /// <summary>Kept for the owner's own book-keeping.</summary>
    float TimeSinceUpdate { get; set; }

    void Update(float deltaTime);
}
