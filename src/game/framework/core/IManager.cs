namespace VeskFramework;

/// <summary>A service that its owner starts, ticks and disposes of.</summary>
public interface IManager : IUpdateProxy, IDisposable
{
    void Init();
}
