namespace Quellmarch.Engine;

/// <summary>A host's vibration motor. Without one, vibration is accepted and does nothing.</summary>
public interface IHaptics
{
    void Vibrate(long milliseconds, int amplitude);

    void Play(HapticPattern pattern);
}
