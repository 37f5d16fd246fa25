namespace Quellmarch;

/// <summary>The player's own gun.</summary>
public interface IShoot
{
    void Init();

    void StartShoot();

    /// <summary>Also removes its shells in flight.</summary>
    void StopShoot();

    /// <summary>Fires one shot now.</summary>
    void CreateAutoBullet();

    /// <summary>Ends the fire that a held touch keeps up.</summary>
    void StopManualShoot();
}
