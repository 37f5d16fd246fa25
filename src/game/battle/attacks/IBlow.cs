namespace Quellmarch;

/// <summary>How a blast moves a piece of scenery.</summary>
public interface IBlow
{
    /// <summary>Loosens the piece, when it is not loose yet, and moves it. True when it was fixed until now.</summary>
    bool Move(SceneObject piece);
}
