namespace Quellmarch;

/// <summary>The animation control that a character owns, and releases when it goes.</summary>
public interface IAnimCtrl : IAnimBehavior
{
    void Release();
}
