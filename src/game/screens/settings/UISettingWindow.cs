using System.Globalization;
using VeskFramework;

namespace Quellmarch;

/// <summary>Language, sound, vibration, country and name. Every change is final at once.</summary>
public sealed class UISettingWindow : DismissibleWindow
{
    public const int CountryCount = 199;

    /// <summary>Of the name as the ranking shows it, in display width, in which an ideograph counts two.</summary>
    public const int NameWidth = 10;

    [Authored] internal Dropdown _languageDrop = null!;
    [Authored] internal Toggle _soundOnBtn = null!;
    [Authored] internal Toggle _vibrateOnBtn = null!;
    [Authored] internal Dropdown _countryDrop = null!;
    [Authored] internal TextField _nameInputField = null!;
    [Authored] internal MyButton _GDPRBtn = null!;

    private static PlayerMgr Profile => PlayerMgr.Instance;

    /// <summary>An open list closes first, by itself.</summary>
    protected override bool MayBeDismissed => !_languageDrop.IsOpen && !_countryDrop.IsOpen;

    protected override void OnCreated()
    {
        base.OnCreated();
        _languageDrop.Changed += OnLanguageChanged;
        _soundOnBtn.Changed += OnSoundValueChanged;
        _vibrateOnBtn.Changed += OnVibrateValueChanged;
        _countryDrop.Changed += OnCountryChanged;
        _nameInputField.Changed += OnNameChanged;
        _GDPRBtn.Clicked += OnGDPRBtnClick;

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

    private static void OnLanguageChanged(int index) => Profile.OnPlayerLanguageChanged(index);

    private static void OnCountryChanged(int index) => Profile.OnPlayerCountryChanged(index);

    /// <summary>The name is kept whole: only its display in the ranking is shortened.</summary>
    private static void OnNameChanged(string text) => Profile.OnPlayerNameChanged(text);

    private static void OnVibrateValueChanged(bool isOn) => Profile.IsVibrate = isOn;

    private static void OnGDPRBtnClick() => PlatformFactory.Instance.PresentCMPForm();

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
