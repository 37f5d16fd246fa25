using VeskFramework;

namespace Quellmarch;

/// <summary>
/// A skill's model that moves each frame of its life and strikes a column at the pace of its row, with its loop
/// sounding for as long as it lives. Models of one loop sound it once between them: several in step would only add
/// up to a louder copy, and the first to end would silence the others.
/// </summary>
public abstract class ColumnSkillModel : PooledModel
{
    private const int MostColliders = 50;

    private readonly HitPace _pace = new();
    private readonly ColumnAttack _column;
    private float _attackInterval;
    private bool _isSounding;

    protected ColumnSkillModel() => _column = new(MostColliders, PushDirection);

    protected AttackProperties Properties { get; private set; } = null!;

    /// <summary>The name of the loop that sounds while the model lives.</summary>
    protected abstract string LoopSound { get; }

    /// <summary>Starts a life in which <see cref="Move"/> runs each frame.</summary>
    protected void BeginStriking(AttackProperties properties, SkillConfig skillConfig)
    {
        (Properties, _attackInterval) = (properties, skillConfig.attackCD);
        BeginLife();
        if (!IsLoopHeldByAnother()) AudioCtrl.Instance.PlayMultipleSound(LoopSound, isLoop: true);
        _isSounding = true;
        Life.EachFrame(Move);
    }

    /// <summary>Makes the first strike wait a whole interval.</summary>
    protected void RestartPace() => _pace.Restart();

    /// <summary>Strikes the column that stands on <paramref name="foot"/> when the interval has passed.</summary>
    protected void Strike(Vector3 foot, float height)
    {
        if (_pace.TryHit(_attackInterval)) _column.Attack(Properties, foot, height);
    }

    /// <summary>One frame of the life.</summary>
    protected abstract void Move();

    /// <summary>The way in which a building piece at a given place is pushed, at any length.</summary>
    protected abstract Vector3 PushDirection(Vector3 piece);

    protected override void OnLifeEnded()
    {
        _isSounding = false;
        if (!IsLoopHeldByAnother()) AudioCtrl.Instance.StopMultipleSound(LoopSound);
    }

    private bool IsLoopHeldByAnother() => SceneObject.FindAll<ColumnSkillModel>()
        .Exists(model => model != this && model._isSounding && model.LoopSound == LoopSound);
}
