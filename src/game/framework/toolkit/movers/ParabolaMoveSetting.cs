namespace TessellFramework;

/// <summary>The values of a <see cref="ParabolaMove"/>.</summary>
public sealed class ParabolaMoveSetting : CurveMoveSettingBase
{
    public float dHeight;
    public float gravity;
}
