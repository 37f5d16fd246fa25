using TessellFramework;

namespace Quellmarch;

/// <summary>Circles the origin, hitting the targets around it and dragging building pieces along the ground.</summary>
public sealed class Tornado : ColumnSkillModel
{
    private const float Height = 20;

    protected override string LoopSound => GameAudio.tornadoLoop;

    /// <param name="properties">Its speed counts in degrees a second.</param>
    /// <param name="radius">Of the circle that it travels.</param>
    public void Init(AttackProperties properties, SkillConfig skillConfig, float radius)
    {
        Transform.Position = CustomMathfTool.RandomOnCirclePos(Vector3.Zero, radius);
        Transform.LocalScale = new Vector3(skillConfig.fxScale);
        RestartPace();
        BeginStriking(properties, skillConfig);
    }

    protected override Vector3 PushDirection(Vector3 piece) => (Transform.Position - piece) with { Y = 0 };

    protected override void Move()
    {
        Transform.RotateAround(Vector3.Zero, Vector3.Up, Properties.moveSpeed * Time.Delta);
        Strike(Transform.Position, Height);
    }
}
