using TessellFramework;
using VeskFramework;

namespace Quellmarch;

/// <summary>Circles the origin, hitting the targets around it and dragging building pieces along the ground.</summary>
public sealed class Tornado : PooledModel
{
    private const int MostColliders = 50;
    private const float Height = 20;

    private readonly HitPace _pace = new();
    private readonly ColumnAttack _column;
    private AttackProperties _properties = null!;
    private float _attackInterval;

    public Tornado() => _column = new(MostColliders, piece => (Transform.Position - piece) with { Y = 0 });

    /// <param name="properties">Its speed counts in degrees a second.</param>
    /// <param name="radius">Of the circle that it travels.</param>
    public void Init(AttackProperties properties, SkillConfig skillConfig, float radius)
    {
        (_properties, _attackInterval) = (properties, skillConfig.attackCD);
        Transform.Position = CustomMathfTool.RandomOnCirclePos(Vector3.Zero, radius);
        Transform.LocalScale = new Vector3(skillConfig.fxScale);
        _pace.Restart();

        BeginLife();
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.tornadoLoop, isLoop: true);
        Life.EachFrame(Move);
    }

    protected override void OnLifeEnded() => AudioCtrl.Instance.StopMultipleSound(GameAudio.tornadoLoop);

    private void Move()
    {
        Transform.RotateAround(Vector3.Zero, Vector3.Up, _properties.moveSpeed * Time.Delta);
        if (_pace.TryHit(_attackInterval)) _column.Attack(_properties, Transform.Position, Height);
    }
}
