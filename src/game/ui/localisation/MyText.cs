using System.Globalization;

namespace Quellmarch;

/// <summary>A text that follows the language: in its font, and in the row of its <see cref="TextInfo"/>.</summary>
public class MyText : Text
{
    private Action? _onLangChanged;
    private TextInfo? _textInfo;

    public TextInfo textInfo => _textInfo ??= Require<TextInfo>();

    /// <summary>For a text composed in code: the action runs now and after every change of language.</summary>
    public void SetFontAction(Action? onLangChanged)
    {
        _onLangChanged = onLangChanged;
        onLangChanged?.Invoke();
    }

    public void SetText(int _id) => SetText("", _id.ToString(CultureInfo.InvariantCulture));

    public void SetText(string _arg0, string? _id = null) => SetText(_arg0, "", "", _id);

    public void SetText(string _arg0, string _arg1, string? _id = null) => SetText(_arg0, _arg1, "", _id);

    /// <summary>The arguments are stored, but are no part of what is shown.</summary>
    public void SetText(string _arg0, string _arg1, string _arg2, string? _id = null)
    {
        Store(_arg0, _arg1, _arg2, _id);
        ShowText();
    }

    public void SetFormatText(string _arg0, string? _id = null) => Store(_arg0, "", "", _id);

    public void SetFormatText(string _arg0, string _arg1, string? _id = null) => Store(_arg0, _arg1, "", _id);

    public void Clear() => Store("", "", "", null);

    public void SetFont()
    {
        if (LanguageCtrl.Instance?.CurrentFont is { } font) Font = font;
        if (!textInfo.isLockFont) ShowText();
        _onLangChanged?.Invoke();
    }

    public void ShowText() => Value = LanguageCtrl.Instance?.GetLanguageById(textInfo.id) ?? "";

    protected override void OnCreated() => LanguageCtrl.Instance?.CurrentLanguageChageEvent += FollowLanguage;

    protected override void OnEnabled() => SetFont();

    protected override void OnDestroyed() => LanguageCtrl.Instance?.CurrentLanguageChageEvent -= FollowLanguage;

    // One faulty text must not leave all later ones in the old language.
    private void FollowLanguage() => Log.Guard(SetFont);

    private void Store(string arg0, string arg1, string arg2, string? id)
    {
        textInfo.id = id ?? textInfo.id;
        (textInfo.arg0, textInfo.arg1, textInfo.arg2) = (arg0, arg1, arg2);
    }
}
