namespace Quellmarch;

/// <summary>What takes damage. It sits on the object that carries the collider.</summary>
public interface IHit
{
    /// <param name="playAudio">Asks for the target's own hit or death sound.</param>
    void Hit(float damage, bool playAudio);
}
