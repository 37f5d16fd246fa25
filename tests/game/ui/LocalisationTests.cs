/*
 * Checks how the device's culture chooses the language, and which text and font a label gets from
 * it. LanguageCtrl is a singleton whose Init runs before a test reads or changes its language. The
 * label tests build their labels first and then set Language, so what they read shows that labels
 * already made follow the change.
 */
using System.Globalization;
using Quellmarch.Content;

namespace Quellmarch.Tests;

public sealed class LocalisationTests : ServiceTest
{
    private const int Continue = 21;

    /// <summary>
    /// The culture selects the language; Finnish falls back to English, while Brazilian Portuguese
    /// is chosen although its text here reads the same as the English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", Language.German, "Weiter")]
    [InlineData("zh-CN", Language.ChineseSimplified, "继续")]
    [InlineData("zh-TW", Language.ChineseTraditional, "繼續")]
    [InlineData("pt-BR", Language.Portuguese, "Continue")]
    [InlineData("fi-FI", Language.English, "Continue")]
    public void TheDeviceChoosesTheColumn(string culture, Language language, string text)
    {
        using var run = new HeadlessRun(host => host with { Language = CultureInfo.GetCultureInfo(culture) });
        LanguageCtrl.Instance.Init();

        Assert.Equal(language, LanguageCtrl.Instance.Language);
        Assert.Equal(text, LanguageCtrl.Instance.GetLanguageById(Continue));
    }

    [Fact]
    public void TextsFollowTheLanguagePastAFaultyOneAndLockedOnesOnlyInFont()
    {
        GameContent.Register();
        LanguageCtrl.Instance.Init();
        // The faulty label is made first, so the bound one shows that an id that is no number does
        // not stop the others from changing.
        var faulty = Label(new TextInfo { id = "x" });
        var bound = Label(new TextInfo { id = $"{Continue}" });
        var locked = Label(new TextInfo { isLockFont = true });

        LanguageCtrl.Instance.Language = Language.Japanese;

        Assert.Equal(["before", "続ける", "before"], [faulty.Value, bound.Value, locked.Value]);
        Assert.Same(Resources.Load<Font>("Fonts/MinJap"), locked.Font);
        Assert.Equal(2, TakeErrors().Count);
    }

    [Theory]
    [InlineData(Language.ChineseTraditional, LanguageCtrl.TraditionalFontPath)]
    [InlineData(Language.ChineseSimplified, "Fonts/Alibaba")]
    [InlineData(Language.Chinese, "Fonts/Alibaba")]
    [InlineData(Language.Japanese, "Fonts/MinJap")]
    [InlineData(Language.Korean, "Fonts/Alibaba")]
    public void EachWritingIsDrawnWithItsOwnFace(Language language, string font)
    {
        GameContent.Register();
        LanguageCtrl.Instance.Init();
        var bound = Label(new TextInfo { id = $"{Continue}" });

        LanguageCtrl.Instance.Language = language;

        Assert.Same(Resources.Load<Font>(font), bound.Font);
    }

    private static MyText Label(TextInfo info)
    {
        var label = SceneObject.Create<RectTransform>("Label").Owner;
        // The info goes on before the text, so it is already there when MyText joins the object.
        label.Add(info);
        return label.Add(new MyText { Value = "before" });
    }
}
