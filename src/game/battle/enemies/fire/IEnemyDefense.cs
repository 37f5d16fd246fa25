namespace Quellmarch;

/// <summary>An enemy's gun.</summary>
public interface IEnemyDefense
{
    /// <summary>Fires one shot at the base.</summary>
    void Defense(IPlayerHit player);

    /// <summary>Ends the shots in flight, or only forgets them when the enemy is going with its scene.</summary>
    void Dispose(bool isDestroy);
}
