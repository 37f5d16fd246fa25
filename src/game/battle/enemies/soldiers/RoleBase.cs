namespace Quellmarch;

/// <summary>What placed and spawned soldiers share: poses, health, return fire and death.</summary>
public abstract class RoleBase() : ArmedEnemy(new RoleDefense())
{
    /// <summary>The ragdoll, outside the soldier's own object.</summary>
    [Authored] internal DeathRole _deathRole = null!;

    /// <summary>Plays <see cref="_clip"/>; may be left out.</summary>
    [Authored] internal ClipPlayer? _animator;

    /// <summary>The name of the looping body clip: a walk for one that moves, else an idle.</summary>
    [Authored] internal string _clip = "";

    /// <summary>The idle and the firing pose, of which one is shown. Only an armed soldier needs them.</summary>
    [Authored] internal SceneObject? _idleGo, _shootGo;

    /// <summary>Stands the soldier up, idle, with the current stage's health.</summary>
    protected void Muster()
    {
        if (_defenseId > 0) ShowPose(isFiring: false);
        _deathRole.Hide();
        _animator?.Play(_clip);
        BeginLife(EnemyMgr.Instance.GetEnemyConfig(PlayerMgr.Instance.CurrentStage)?.health);
    }

    protected override float TakeUpArms(DefenseProperties properties)
    {
        ShowPose(isFiring: true);
        var wait = ConstantMgr.Config.enemyDefenseWaitArea;
        return Rng.Range(wait.X, wait.Y);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _deathRole.Hide();
    }

    protected override void OnDeath(bool playAudio)
    {
        _deathRole.Transform.Position = Transform.Position;
        _deathRole.Transform.Rotation = Transform.Rotation;
        _deathRole.Show();
        _deathRole.AddExplosionForce();
        if (playAudio) BattleSounds.PlayAnyTake(GameAudio.enemyDie);
        ModelCreater.CreateParticle(FxPrefabPath.fx_roleDeath, Transform.Position);
        Announce(EnumEventType.Event_Role_Death);
    }

    private void ShowPose(bool isFiring)
    {
        _idleGo?.SetActive(!isFiring);
        _shootGo?.SetActive(isFiring);
    }
}
