namespace Quellmarch;

/// <summary>A target with a point to aim at.</summary>
public interface IOffset
{
    Transform GetOffset();
}
