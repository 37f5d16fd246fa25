namespace Quellmarch;

/// <summary>What the twelve skills share. One object serves every release of its skill, in every stage.</summary>
public abstract class SkillBase
{
    protected SkillBase() => Release = new Schedule(this);

    public SkillType Type { get; private set; }

    /// <summary>Where attacks start and how widely they fall in the present scene.</summary>
    protected static AttackRangeSetting AttackRange => PlayerMgr.Instance.CurrentSceneSetting!.attackSetting;

    /// <summary>The skill's row at the level that the player held at the release.</summary>
    protected SkillConfig Config { get; private set; } = null!;

    /// <summary>The attack row of <see cref="Config"/>, unscaled.</summary>
    protected AttackProperties Properties { get; private set; } = null!;

    /// <summary>The listeners and timers of the present release, its stay timer among them.</summary>
    protected Schedule Release { get; }

    /// <summary>The attack as the player's power scales it, for the skills that grow with that power.</summary>
    protected AttackData ScaledAttack => SkillScaling.Scale(Properties, Config.attackRadiusAdd);

    public void Init(SkillType type) => Type = type;

    /// <summary>Releases the skill, after ending whatever is left of its last release.</summary>
    public void Trigger()
    {
        if (!Enable()) return;
        Dispose();
        InitData();
        if (Config.stayTime > 0) Release.Repeat(Config.stayTime, 1, null, Stop);
        ReleaseSkill();
    }

    /// <summary>Ends the release. A skill extends it to return its units; it must be harmless to repeat.</summary>
    public virtual void Dispose() => Release.Clear();

    /// <summary>Whether the skill may be released now.</summary>
    protected virtual bool Enable() => GameCtrl.Instance.InGaming;

    protected abstract void ReleaseSkill();

    /// <summary>The stay time has run out.</summary>
    protected virtual void Stop() { }

    /// <summary>Shares the row's count out among waves: the first now, the others a beat apart.</summary>
    protected void FireInWaves(int waveSize, Action<int> fire)
    {
        var rest = Config.bulletCount;
        var laterWaves = (rest - 1) / waveSize;
        FireWave();
        if (laterWaves > 0) Release.Repeat(Config.attackCD, laterWaves, FireWave);

        void FireWave()
        {
            var count = Math.Min(rest, waveSize);
            rest -= count;
            fire(count);
        }
    }

    private void InitData()
    {
        var level = PlayerMgr.Instance.GetSkillLv(Type);
        Config = SkillMgr.Instance.GetSkillConfig(Type, level)
            ?? throw new InvalidOperationException($"The skill {Type} has no level {level}.");
        Properties = AttackMgr.Instance.GetAttackProperties(Config.attackId)
            ?? throw new InvalidOperationException($"There is no attack {Config.attackId}.");
    }
}
