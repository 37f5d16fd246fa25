namespace TessellFramework;

/// <summary>A corner as seen from above, where upper is +z.</summary>
public enum ContainerCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
