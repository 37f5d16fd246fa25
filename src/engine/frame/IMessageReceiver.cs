namespace Quellmarch.Engine;

/// <summary>A component that takes the <see cref="NativeMessages"/> sent to its object's name.</summary>
public interface IMessageReceiver
{
    void Receive(string message, string argument);
}
