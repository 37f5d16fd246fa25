using Quellmarch;

namespace VeskFramework;

/// <summary>Unloads unused resources and collects garbage at a fixed interval.</summary>
public sealed class AutoResGCMgr : Singleton<AutoResGCMgr>
{
    private float _gcTick;

    /// <summary>In seconds of the frame time that it is given.</summary>
    public int AutoGCInterval { get; set; } = 30;

    public void Update(float dt)
    {
        _gcTick += dt;
        if (_gcTick < AutoGCInterval) return;
        CommonHelper.ClearMemory();
        _gcTick = 0;
    }
}
