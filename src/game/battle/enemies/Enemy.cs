using Foundation;

namespace Quellmarch;

/// <summary>Anything with health and a health bar. Its one collider is on this object, on the layer Target.</summary>
public abstract class Enemy : ScheduledComponent, IHit
{
    private const float FlashSeconds = 0.15f;

    /// <summary>The health bar, on a child.</summary>
    [Authored] internal EnemyHealthBar _healthBar = null!;

    private readonly Schedule _flashing;
    private List<MeshRenderer>? _meshes;

    protected Enemy() => _flashing = NewSchedule();

    public bool Alive { get; private set; }

    public float Health { get; private set; }

    public float MaxHealth { get; private set; }

    public void Hit(float damage, bool playAudio)
    {
        if (!Alive) return;
        Health -= damage;
        if (Health <= 0)
        {
            Death(playAudio);
        }
        else
        {
            _healthBar.UpdateSlider(Health / MaxHealth, damage / MaxHealth);
            _flashing.Clear();
            _flashing.Keep(Tweens.Between(1, 0, FlashSeconds, SetFlash));
        }

        OnHit(playAudio);
    }

    /// <summary>Kills it whatever its health, and switches its object off.</summary>
    public void Death(bool playAudio)
    {
        if (!Alive) return;
        Health = 0;
        Retire();
        OnDeath(playAudio);
        Owner.SetActive(false);
    }

    /// <summary>Brings it to life at full health.</summary>
    /// <param name="health">From its table row. Without a row that is logged, and the first hit kills it.</param>
    protected void BeginLife(float? health)
    {
        if (health is null) LogUtility.LogError($"{this} has no health on stage {PlayerMgr.Instance.CurrentStage}.");
        Health = MaxHealth = health ?? 0;
        Alive = true;
        _healthBar.InitSlider();
    }

    /// <summary>Ends its life and all that it is doing, without a death.</summary>
    protected virtual void Retire()
    {
        Alive = false;
        _flashing.Clear();
        SetFlash(0);
    }

    /// <summary>Tells the stage that this target has come or gone.</summary>
    protected void Announce(EnumEventType type) => Events.Raise(type, Transform);

    /// <summary>After every hit that reached it alive, the killing one included.</summary>
    protected virtual void OnHit(bool playAudio) { }

    protected abstract void OnDeath(bool playAudio);

    private void SetFlash(float amount)
    {
        _meshes ??= GetAllInChildren<MeshRenderer>(includeInactive: true);
        foreach (var mesh in _meshes) mesh.Flash = amount;
    }
}
