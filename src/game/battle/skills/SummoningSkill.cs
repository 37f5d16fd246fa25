namespace Quellmarch;

/// <summary>A skill whose units stay until its stay time is over or the stage is left.</summary>
public abstract class SummoningSkill : SkillBase
{
    private readonly List<PooledModel> _units = [];

    public override void Dispose()
    {
        base.Dispose();
        foreach (var unit in _units) unit.DestroyModel();
        _units.Clear();
    }

    protected override void Stop() => Dispose();

    /// <summary>Takes a unit from its pool for the present release.</summary>
    protected T Summon<T>(string path, Transform? parent = null) where T : PooledModel
    {
        var unit = ModelCreater.CreateModel<T>(path, parent);
        _units.Add(unit);
        return unit;
    }
}
