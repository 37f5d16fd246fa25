namespace Quellmarch;

/// <summary>A shell that a counter gun can shoot down.</summary>
public interface IDestroyBullet
{
    Transform Transform { get; }

    /// <summary>Removes the shell without an explosion, and tells its owner.</summary>
    void DestroyBullet();
}
