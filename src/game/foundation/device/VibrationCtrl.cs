/*
 * Sends vibration requests to the host's haptics, either as a length with an amplitude or as a
 * named pattern. The Trigger methods are virtual, so a subclass can change single effects, and
 * VibrationStrength picks among them when it is given a Shockproofness.
 */
using Quellmarch;

namespace Foundation;

/// <summary>The one entry for vibration. It is for the callers to ask whether the player allows it.</summary>
public class VibrationCtrl : MonoSingleton<VibrationCtrl>
{
    /// <summary>
    /// Looked up at each use and not cached. A host without haptics gives null, and the calls then
    /// do nothing.
    /// </summary>
    private static IHaptics? Haptics => Run.Current.Host.Services.Get<IHaptics>();

    /// <param name="amplitude">From 1 to 255.</param>
    public virtual void TriggerVibrate(long milliseconds, int amplitude) => Haptics?.Vibrate(milliseconds, amplitude);

    public virtual void TriggerDefault() => Haptics?.Play(HapticPattern.DeviceDefault);

    public virtual void TriggerVibrate() => Haptics?.Play(HapticPattern.Vibration);

    public virtual void TriggerSelection() => Haptics?.Play(HapticPattern.Selection);

    public virtual void TriggerSuccess() => Haptics?.Play(HapticPattern.Success);

    public virtual void TriggerWarning() => Haptics?.Play(HapticPattern.Warning);

    public virtual void TriggerFailure() => Haptics?.Play(HapticPattern.Failure);

    public virtual void TriggerLightImpact() => Haptics?.Play(HapticPattern.LightImpact);

    public virtual void TriggerMediumImpact() => Haptics?.Play(HapticPattern.MediumImpact);

    public virtual void TriggerHeavyImpact() => Haptics?.Play(HapticPattern.HeavyImpact);

    /// <summary>
    /// Goes straight to the haptics, so an override of TriggerVibrate does not affect it.
    /// </summary>
    public void VibrationStrength(long milliseconds, int amplitude) => Haptics?.Vibrate(milliseconds, amplitude);

    /// <summary>
    /// Calls the virtual methods and not the haptics, so that overrides take effect here too.
    /// </summary>
    public void VibrationStrength(Shockproofness shockproofness)
    {
        switch (shockproofness)
        {
            case Shockproofness.LightImpact: TriggerLightImpact(); break;
            case Shockproofness.MediumImpact: TriggerMediumImpact(); break;
            case Shockproofness.HeavyImpact: TriggerHeavyImpact(); break;
            case Shockproofness.Success: TriggerSuccess(); break;
            case Shockproofness.Warning: TriggerWarning(); break;
            case Shockproofness.Failure: TriggerFailure(); break;
            // Takes Default and any value without a case of its own, such as a number cast to the
            // enum.
            default: TriggerDefault(); break;
        }
    }
}
