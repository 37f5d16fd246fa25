namespace Quellmarch;

/// <summary>The page that plays the tutorial's steps.</summary>
public interface IGuidePage
{
    void PlayGuideClickMap_101();

    void PlayGuideClickKill_102();

    void PlayGuideUnlockBattery_103();

    void PlayGuideOpenBatteryPanel_202();

    void PlayGuideUpPower_205();

    void PlayGuideUpAutoPower_206();

    void PlayGuideOpenAllUI_301();
}
