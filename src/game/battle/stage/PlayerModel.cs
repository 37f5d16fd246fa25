/*
 * Joins the stage at each game start, then turns hits into lost health. The hit that empties it
 * opens the revive offer or ends the stage as lost. Alive stays true through that hit, and Reborn
 * refills the health.
 */
namespace Quellmarch;

/// <summary>The base of a stage scene. Enemy shots fly to this object's pivot.</summary>
public sealed class PlayerModel : Component, IPlayerHit
{
    public float CurrentHealth { get; set; }

    public float MaxHealth { get; set; }

    public BindableProperty<float> HealthValue { get; set; } = new();

    public bool Alive { get; set; }

    public void Init()
    {
        MaxHealth = PlayerMgr.Instance.GetCurrentHealth();
        Reborn();
    }

    public Transform GetTransform() => Transform;

    public void Hit(float damage, ImpulseData impulseData)
    {
        if (!Alive) return;
        ImpulseCtrl.Instance.GenerateImpulse(impulseData, Transform.Position);

        // Alive without health, it is waiting for the answer to a revive offer.
        if (CurrentHealth <= 0) return;
        // Stops at zero: 30 damage on 20 health leaves 0, so the share never goes negative, and
        // listeners hear of 0 before the offer or the end.
        CurrentHealth = MathF.Max(CurrentHealth - damage, 0);
        HealthValue.Value = CurrentHealth / MaxHealth;
        if (CurrentHealth > 0) return;

        var game = GameCtrl.Instance;
        if (game.EnableResurgence()) game.OpenResurgenceWindow();
        else game.EndStage(false);
    }

    public void Reborn()
    {
        Alive = true;
        CurrentHealth = MaxHealth;
        HealthValue.Value = 1;
    }

    protected override void OnCreated() => this.Listen(EnumEventType.Event_Game_Start, OnGameStart);

    private void OnGameStart()
    {
        GameCtrl.Instance.RegiseterPlayer(this);
        // Follows the registration, so listeners run once that call has returned.
        Events.Raise(EnumEventType.Event_Game_PlayerRegisterEnd);
    }
}
