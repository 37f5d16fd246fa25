namespace Quellmarch.Engine;

/// <summary>A component that hears the named events of the <see cref="ClipPlayer"/> on its own object.</summary>
public interface IClipListener
{
    void OnClipEvent(string name);
}
