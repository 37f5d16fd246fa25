/*
 * Switches the tutorial's hint panels, with one setter for each. InitWindow hides them all, so the
 * code that opens the window must then show the panel of its step.
 */
namespace Quellmarch;

/// <summary>The tutorial's shade, which lets only the lifted control be pressed, and its hints.</summary>
public sealed class UIGuideWindow : UIWindow
{
    [Authored] internal SceneObject _skillPanel = null!;
    [Authored] internal SceneObject _unlockBatteryPanel = null!;
    [Authored] internal SceneObject _upBatteryPanel = null!;
    [Authored] internal SceneObject _upPowerPanel = null!;
    [Authored] internal SceneObject _upAutoPowerPanel = null!;
    [Authored] internal SceneObject _useBoomPanel = null!;

    /// <summary>
    /// Like the other setters, this leaves the remaining panels as they are; it does not make its
    /// panel the only one shown.
    /// </summary>
    public void SetSkillPanel(bool isShown) => _skillPanel.SetActive(isShown);

    public void SetUnlockBatteryPanel(bool isShown) => _unlockBatteryPanel.SetActive(isShown);

    public void SetUpBatteryPanel(bool isShown) => _upBatteryPanel.SetActive(isShown);

    public void SetUpPowerPanel(bool isShown) => _upPowerPanel.SetActive(isShown);

    public void SetUpAutoPowerPanel(bool isShown) => _upAutoPowerPanel.SetActive(isShown);

    public void SetUseBoomPanel(bool isShown) => _useBoomPanel.SetActive(isShown);

    /// <summary>
    /// Clears what an earlier step left showing. A panel has to be switched on after the window is
    /// opened, not before.
    /// </summary>
    protected override void InitWindow(object? arg)
    {
        SetSkillPanel(false);
        SetUnlockBatteryPanel(false);
        SetUpBatteryPanel(false);
        SetUpPowerPanel(false);
        SetUpAutoPowerPanel(false);
        SetUseBoomPanel(false);
    }
}
