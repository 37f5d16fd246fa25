namespace Quellmarch;

/// <summary>The steps of the tutorial. The guide table gives their order.</summary>
public enum GuideType
{
    None = 0,
    ClickMap_101 = 101,
    ClickKill_102 = 102,
    UnlockBattery_103 = 103,
    OpenPopup_201 = 201,
    OpenBatteryPanel_202 = 202,
    UpBattery_203 = 203,
    PopupUnlickBattery_204 = 204,
    UpPower_205 = 205,
    UpAutoPower_206 = 206,
    OpenAllUI_301 = 301,
    UseBoomProp_302 = 302,
}
