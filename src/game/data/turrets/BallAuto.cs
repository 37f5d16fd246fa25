namespace Quellmarch;

/// <summary>The flight of an automatic shell.</summary>
public sealed class BallAuto
{
    public int id;
    public float horizontalspeed;
    public float gravity;
    public float radius;
    public float cd;
    public float fxScale;
}
