using System.Globalization;
using Foundation;

namespace Quellmarch;

/// <summary>The table of every text that the player reads, the current language and its font.</summary>
public sealed class LanguageCtrl : MonoSingleton<LanguageCtrl>
{
    public const string TablePath = "JsonData/LanguageData";

    /// <summary>
    /// The face of Traditional Chinese, whose ideographs differ in their strokes from the general font's.
    /// </summary>
    public const string TraditionalFontPath = "Fonts/Traditional";

    private readonly Dictionary<int, LanguageData> _languageDic = [];
    private Font? _generalFont;
    private Font? _japaneseFont;
    private Font? _traditionalFont;

    /// <summary>Raised whenever <see cref="Language"/> is set, even to the value that it had.</summary>
    public event CurrentLanguageChage? CurrentLanguageChageEvent;

    public Language Language
    {
        get;
        set
        {
            field = value;
            CurrentLanguageChageEvent?.Invoke();
        }
    }

    /// <summary>Null before <see cref="Init"/>.</summary>
    public Font? CurrentFont => Language switch
    {
        Language.Japanese => _japaneseFont,
        Language.ChineseTraditional => _traditionalFont ?? _generalFont,
        _ => _generalFont,
    };

    /// <summary>Reads the table and the fonts, and takes the device's language.</summary>
    public void Init()
    {
        ReadFile();
        _generalFont = AssetLoader.Load<Font>("Fonts/Alibaba");
        _japaneseFont = AssetLoader.Load<Font>("Fonts/MinJap");
        _traditionalFont = AssetLoader.Load<Font>(TraditionalFontPath);
        Language = LanguageOf(Run.Current.Host.Language);
    }

    /// <summary>An id that the table lacks is logged and answers the empty text.</summary>
    public string GetLanguageById(int id)
    {
        if (!_languageDic.TryGetValue(id, out var row))
        {
            Log.Error($"语言表没有{id}编号");
            return "";
        }

        if (Log.Enabled) Log.Info($"---{Language}");
        return row.In(Language);
    }

    /// <exception cref="FormatException">The id is no decimal number.</exception>
    public string? GetLanguageById(string? id)
    {
        if (!string.IsNullOrEmpty(id)) return GetLanguageById(int.Parse(id, CultureInfo.InvariantCulture));
        LogUtility.LogError("多语言id为空");
        return null;
    }

    /// <summary>The text of an id with its placeholders filled; numbers read alike in every locale.</summary>
    public string Format(int id, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetLanguageById(id), arguments);

    private static Language LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "zh" => ChineseOf(culture.Name.Split('-')),
        "ja" => Language.Japanese,
        "de" => Language.German,
        "sv" => Language.Swedish,
        "ko" => Language.Korean,
        "da" => Language.Danish,
        "th" => Language.Thai,
        "ar" => Language.Arabic,
        "pt" => Language.Portuguese,
        "fr" => Language.French,
        "ru" => Language.Russian,
        _ => Language.English,
    };

    private static Language ChineseOf(string[] tags) => tags switch
    {
        [_, "Hant" or "TW" or "HK" or "MO", ..] => Language.ChineseTraditional,
        [_] => Language.Chinese,
        _ => Language.ChineseSimplified,
    };

    private void ReadFile()
    {
        _languageDic.Clear();
        Table.TryRead<LanguageData>(TablePath, rows => rows.ForEach(row => _languageDic[row.Id] = row));
    }
}
