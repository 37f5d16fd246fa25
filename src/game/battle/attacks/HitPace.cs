namespace Quellmarch;

/// <summary>Keeps hits apart in game time. A new one allows a hit at once.</summary>
public sealed class HitPace
{
    private float _lastAttackTime = float.NegativeInfinity;

    /// <summary>Makes the next hit wait a whole interval.</summary>
    public void Restart() => _lastAttackTime = Time.Now;

    /// <summary>True when the interval has passed since the last hit; the wait then starts anew.</summary>
    public bool TryHit(float interval)
    {
        if (Time.Now - _lastAttackTime < interval) return false;
        Restart();
        return true;
    }
}
