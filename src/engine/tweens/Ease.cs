namespace Quellmarch.Engine;

/// <summary>How a movement gathers and loses speed. "Back" overshoots; "elastic" swings in.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    InCubic,
    OutCubic,
    OutQuart,
    OutQuint,
    InBack,
    OutBack,
    OutElastic,
}
