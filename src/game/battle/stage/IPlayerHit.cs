namespace Quellmarch;

/// <summary>The player's base, as the stage and the enemies see it.</summary>
public interface IPlayerHit
{
    float CurrentHealth { get; set; }

    float MaxHealth { get; set; }

    /// <summary>The share of health left, from 0 to 1.</summary>
    BindableProperty<float> HealthValue { get; set; }

    /// <summary>False only once the stage is lost: a base that awaits its revive is alive, with no health.</summary>
    bool Alive { get; set; }

    void Init();

    Transform GetTransform();

    void Hit(float damage, ImpulseData impulseData);

    void Reborn();
}
