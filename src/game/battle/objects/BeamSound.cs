using VeskFramework;

namespace Quellmarch;

/// <summary>The sound of a beam: an opening, then a hum. All beams share the hum, and fall silent together.</summary>
public sealed class BeamSound
{
    /// <summary>Real seconds from the opening to the hum.</summary>
    private const float HumDelay = 0.5f;

    private bool _isHumming;

    /// <param name="life">Ends with the beam, so that one that ends early never begins to hum.</param>
    public void Start(Schedule life)
    {
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.laserStart);
        life.After(HumDelay, Hum, realTime: true);
    }

    public void Stop()
    {
        if (_isHumming) AudioCtrl.Instance.StopMultipleSound(GameAudio.laserLoop);
        _isHumming = false;
    }

    private void Hum()
    {
        _isHumming = true;
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.laserLoop, isLoop: true);
    }
}
