namespace Quellmarch;

/// <summary>An enemy that can fire back at the base: it waits, then aims and fires in bursts until stopped.</summary>
public abstract class ArmedEnemy : Enemy
{
    /// <summary>Its row of the return-fire table; 0 or less never fires.</summary>
    [Authored] internal int _defenseId = -1;

    /// <summary>The muzzle. Only an armed one needs it.</summary>
    [Authored] internal Transform _bulletPos = null!;

    /// <summary>Seconds between the shots of a burst.</summary>
    [Authored] internal float _shootCD = 0.2f;

    private readonly EnemyDefense _defense;
    private readonly Schedule _firing;
    private DefenseProperties _properties = null!;
    private float _lastDefenseTime;
    private bool _inDefense;

    protected ArmedEnemy(EnemyDefense defense) => (_defense, _firing) = (defense, NewSchedule());

    /// <summary>Starts the cycle, unless it is running or the enemy is dead or unarmed.</summary>
    protected void StartDefense()
    {
        if (!Alive || _defenseId <= 0 || _firing.IsBusy) return;
        if (DefensePropertiesMgr.Instance.GetDefenseProperties(_defenseId) is not { } properties) return;
        _properties = properties;
        _defense.Init(properties, _bulletPos);
        _firing.After(TakeUpArms(properties), () => _firing.EachFrame(UpdateDefense));
    }

    /// <summary>Ends the cycle, in mid-burst too, and recalls the shots in flight.</summary>
    protected void StopDefense(bool isDestroy = false)
    {
        _firing.Clear();
        _inDefense = false;
        _defense.Dispose(isDestroy);
    }

    /// <summary>
    /// Walks the pooled root along a reward wave's lane on <paramref name="schedule"/>, firing back from the first
    /// fight mark to the second, and calls <paramref name="leave"/> at the lane's end.
    /// </summary>
    protected void CrossLane(
        Schedule schedule, Vector3 startPos, Vector3 endPos, Transform startFightPos, Transform endFightPos,
        RewardStageConfig rewardConfig, Action leave)
    {
        var crossing = new LaneCrossing(Transform.Parent!, startPos, endPos, startFightPos, endFightPos, rewardConfig)
        {
            OpenFire = StartDefense,
            CeaseFire = () => StopDefense(),
            Leave = leave,
        };
        schedule.EachFrame(crossing.Advance);
    }

    /// <summary>Gets ready to fire, and answers the seconds until the first burst.</summary>
    protected abstract float TakeUpArms(DefenseProperties properties);

    /// <summary>Each frame of the firing, with the camera's position.</summary>
    protected virtual void Aim(Vector3 point) { }

    protected override void Retire()
    {
        base.Retire();
        StopDefense();
    }

    protected override void OnCreated() => this.Listen(EnumEventType.Event_Game_End, OnGameEnd);

    protected virtual void OnGameEnd() => StopDefense();

    protected override void OnDestroyed()
    {
        StopDefense(isDestroy: true);
        base.OnDestroyed();
    }

    private void UpdateDefense()
    {
        if (GameCtrl.Instance is not { InGaming: true, Player.Alive: true })
        {
            StopDefense();
            return;
        }

        if (Camera.Main is { } camera) Aim(camera.Transform.Position);
        if (!_inDefense && Time.Now - _lastDefenseTime >= _properties.attackInterval) Defense(_properties.bulletCount);
    }

    private void Defense(int count)
    {
        FireOnce();
        if (count < 2) return;
        _inDefense = true;
        _firing.Repeat(_shootCD, count - 1, FireOnce, () => _inDefense = false);
    }

    private void FireOnce()
    {
        _defense.Defense(GameCtrl.Instance.Player!);
        _lastDefenseTime = Time.Now;
    }
}
