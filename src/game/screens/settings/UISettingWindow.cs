using System.Globalization;
using VeskFramework;

namespace Quellmarch;

/// <summary>Language, sound, vibration, country and name. Every change is final at once.</summary>
public sealed class UISettingWindow : DismissibleWindow
{
    public const int CountryCount = 199;

    /// <summary>In display width, in which an ideograph counts two.</summary>
    public const int NameWidth = 10;

    [Authored] internal Dropdown _languageDrop = null!;
    [Authored] internal Toggle _soundOnBtn = null!;
    [Authored] internal Toggle _vibrateOnBtn = null!;
    [Authored] internal Dropdown _countryDrop = null!;
    [Authored] internal TextField _nameInputField = null!;
    [Authored] internal MyButton _GDPRBtn = null!;

    private static PlayerMgr Profile => PlayerMgr.Instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        _languageDrop.Changed += Profile.OnPlayerLanguageChanged;
        _soundOnBtn.Changed += OnSoundValueChanged;
        _vibrateOnBtn.Changed += isOn => Profile.IsVibrate = isOn;
        _countryDrop.Changed += Profile.OnPlayerCountryChanged;
        _nameInputField.Changed += text => Profile.OnPlayerNameChanged(ToolsUtil.GetSubString(text, NameWidth));
        _GDPRBtn.Clicked += PlatformFactory.Instance.PresentCMPForm;

        // A parked window is still active, and its field would go on taking keys.
        OnClose += () =>
        {
            PointerEvents.Selected = null;
            _languageDrop.Close();
            _countryDrop.Close();
        };
    }

    protected override void InitWindow(object? arg)
    {
        InitCountryDrop();
        _soundOnBtn.IsOn = Profile.IsVolumePlay;
        _vibrateOnBtn.IsOn = Profile.IsVibrate;
        _languageDrop.Value = PlayerLanguages.ToCode(LanguageCtrl.Instance.Language);
        _nameInputField.Value = Profile.PlayerName;
        _GDPRBtn.Owner.SetActive(PlatformFactory.Instance.isPrivacySettingsButtonEnabled());
    }

    private static void OnSoundValueChanged(bool isOn)
    {
        Profile.IsVolumePlay = isOn;
        AudioCtrl.Instance.SwitchAudioListener(isOn);
    }

    private void InitCountryDrop()
    {
        _countryDrop.SetOptions(Enumerable.Range(0, CountryCount)
            .Select(country => (country.ToString(CultureInfo.InvariantCulture), AssetHelper.GetCountry(country))));
        _countryDrop.Value = Profile.Country;
    }
}
