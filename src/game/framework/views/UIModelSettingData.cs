namespace VeskFramework;

/// <summary>How a 3D model is shown within a view. Angles are in degrees.</summary>
public sealed class UIModelSettingData : SettingsAsset
{
    public string modelResPath = "";
    public float cameraPitch;
    public float cameraYaw = 90;
    public float cameraDistance = 7;
    public float cameraHeightOffset;
    public float modelCameraDepth = 6;
    public float positionX;
    public float positionZ;
}
