namespace TessellFramework;

/// <summary>The values of a <see cref="LineMove"/>.</summary>
public sealed class LineMoveSetting : CurveMoveSettingBase
{
    public float speed;
}
