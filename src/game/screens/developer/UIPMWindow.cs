/*
 * Gives developers shortcuts that change the player's profile and the running game. OnCreated
 * wires the controls and hides both panels; OpenWindow then fills the fields from the profile, so
 * they are current at each opening. The switches write to the profile first and refresh their
 * labels from it afterwards. The stage jump rewrites the progress and then has GameCtrl skip a
 * stage, so it works only during play.
 */
using System.Globalization;
using Foundation;
using UIFramework;

namespace Quellmarch;

/// <summary>The developers' panel: any stage, coins, diamonds, every skill, and the developer switches.</summary>
public sealed class UIPMWindow : Component
{
    public const int CoinGift = 999999;
    public const int DiamondGift = 99999;

    [Authored] internal Button _openBtn = null!;
    [Authored] internal SceneObject _funcNode = null!;
    [Authored] internal MyButton _closeBtn = null!;
    [Authored] internal MyButton _passLvOKBtn = null!;
    [Authored] internal TextField _passLvInputText = null!;
    [Authored] internal Button _autoBulletSettingBtn = null!;
    [Authored] internal Text _autoBulletSettingText = null!;
    [Authored] internal Button _uiSettingBtn = null!;
    [Authored] internal Text _uiSettingText = null!;
    [Authored] internal Button _skillSettingBtn = null!;
    [Authored] internal Slider _cameraDisSlider = null!;
    [Authored] internal Button _closeBallBtn = null!;
    [Authored] internal Button _addMoneyBtn = null!;
    [Authored] internal Button _addDiamondBtn = null!;

    /// <summary>Stands in for the page's skill bar while the interface is hidden.</summary>
    [Authored] internal SceneObject _skillPanel = null!;

    [Authored] internal ScrollRectEx _skillScrollEx = null!;

    private static PlayerMgr Profile => PlayerMgr.Instance;

    protected override void OnCreated()
    {
        _openBtn.Clicked += OpenWindow;
        _closeBtn.Clicked += OnCloseBtnClick;
        _passLvOKBtn.Clicked += OnPassLvOKBtnClick;
        _autoBulletSettingBtn.Clicked += OnAutoBulletBtnClick;
        _uiSettingBtn.Clicked += OnUISettingBtnClick;
        _skillSettingBtn.Clicked += OnSkillSettingBtnClick;
        _closeBallBtn.Clicked += OnCloseBallBtnClick;
        _addMoneyBtn.Clicked += OnAddMoneyBtnClick;
        _addDiamondBtn.Clicked += OnAddDiamondBtnClick;
        _cameraDisSlider.Changed += OnCameraDisSliderValueChange;
        _funcNode.SetActive(false);
        _skillPanel.SetActive(false);
    }

    /// <summary>
    /// Only flips the flag: this switch has no label to refresh.
    /// </summary>
    private static void OnCloseBallBtnClick() => Profile.PM_CloseBall = !Profile.PM_CloseBall;

    private static void OnAddMoneyBtnClick() => Profile.AddCoin(CoinType.money, new Long2(CoinGift));

    private static void OnAddDiamondBtnClick() => Profile.AddCoin(CoinType.diamond, new Long2(DiamondGift));

    private static void OnCameraDisSliderValueChange(float value) => Profile.PM_SetCameraDistance(value);

    private void OpenWindow()
    {
        _funcNode.SetActive(true);
        // Offers the stage after the current one.
        _passLvInputText.Value = (Profile.CurrentStage + 1).ToString(CultureInfo.InvariantCulture);
        _cameraDisSlider.Value = Profile.PM_CameraDistance;
        UpdateAutoBulletBtnText();
        UpdateShowUIText();
    }

    /// <summary>
    /// Hides only _funcNode; the skill panel's own active flag stays as UpdateSkillPanel left it.
    /// </summary>
    private void OnCloseBtnClick() => _funcNode.SetActive(false);

    /// <summary>Puts the player on the stage before the one typed, and skips that.</summary>
    private void OnPassLvOKBtnClick()
    {
        // Between two stages there is none to skip, and the record would be left one short.
        if (!GameCtrl.Instance.InGaming) return;
        // Empty, non-numeric, overflowing or below-one input changes nothing and leaves the panel
        // open.
        if (!int.TryParse(_passLvInputText.Value, CultureInfo.InvariantCulture, out var stage) || stage < 1) return;

        // Skipping completes a stage, so the profile is set to the one before the target. A stage
        // beyond the last id counts as endless, where the row wraps round within a turn.
        var (before, lastId) = (stage - 1, StageMgr.Instance.GetMaxId());
        var isEndless = before > lastId;
        var row = before % PlayerMgr.StagesPerTurn;
        // Typing 5 with a last id of 10 and, say, 10 stages per turn gives before 4: unlocked
        // count 3, current stage 4, endless number 0. Typing 21 gives before 20: unlocked count 10
        // and endless number 10, and the remainder 0 becomes stage 10, the end of a turn.
        Profile.SetUnlockStageCount(isEndless ? lastId : before - 1);
        Profile.CurrentStage = isEndless && row == 0 ? PlayerMgr.StagesPerTurn : row;
        Profile.SetEndlessNum(isEndless ? before - PlayerMgr.StagesPerTurn : 0);
        // Must follow the writes above, since the skip starts from the stage they set.
        GameCtrl.Instance.NextStage_PM();
        OnCloseBtnClick();
    }

    private void OnAutoBulletBtnClick()
    {
        Profile.PM_SetEnableAutoBullet(!Profile.PM_EnableAutoBullet);
        UpdateAutoBulletBtnText();
    }

    private void OnUISettingBtnClick()
    {
        Profile.PM_SetShowUI(!Profile.PM_ShowUI);
        UpdateShowUIText();
    }

    private void OnSkillSettingBtnClick()
    {
        Profile.PM_UnlockAllSkill();
        // Refills the list after unlocking, so that a visible skill panel shows the new skills.
        UpdateSkillPanel();
    }

    /// <summary>
    /// The label names what the next press will do, not the present state.
    /// </summary>
    private void UpdateAutoBulletBtnText() =>
        _autoBulletSettingText.Value = Profile.PM_EnableAutoBullet ? "关闭自动导弹" : "开启自动导弹";

    private void UpdateShowUIText()
    {
        _uiSettingText.Value = Profile.PM_ShowUI ? "关闭UI" : "显示UI";
        // The skill panel depends on the same switch, so it is brought into step here, also on
        // opening.
        UpdateSkillPanel();
    }

    private void UpdateSkillPanel()
    {
        _skillPanel.SetActive(!Profile.PM_ShowUI);
        // Filled only when shown; while the interface is visible the list may be out of date.
        if (!Profile.PM_ShowUI) UISkillPanelItem.Fill(_skillScrollEx);
    }
}
