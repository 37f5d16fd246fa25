/*
 * Loads the name table in Init and serves rivals' names, either as bare numbers or as
 * PlayerNameCountry objects. Draw supplies the random numbers for both bulk methods, while NameAt
 * and GetNameCountryById turn a row and country into text through GetRandomName. Since a number
 * encodes the row's position and not its Id, inserting or reordering rows changes which name an
 * existing number gives. Init must run first, because the row list is empty until then.
 */
namespace Quellmarch;

/// <summary>The rivals' names. A name number is the position of a row times 13, plus a country.</summary>
public sealed class RandomNameInfoMgr : Singleton<RandomNameInfoMgr>
{
    public const int CountryCount = 13;

    private List<RandomNameInfo> _rows = [];

    public override void Init()
    {
        _rows = Table.Read<RandomNameInfo>(Files.randomNameInfo);
        // Rows are found by position, so the Id serves only this check; a repeated one stops
        // loading.
        if (_rows.DistinctBy(row => row.Id).Count() < _rows.Count)
        {
            throw new InvalidDataException($"{Files.randomNameInfo} repeats an Id.");
        }
    }

    /// <summary>
    /// A country without its own arm gets the English name; an index outside the table throws.
    /// </summary>
    public string GetRandomName(int index, CountryName countryName) => countryName switch
    {
        CountryName.ChineseSimplifiedName => _rows[index].ChineseSimplifiedName,
        CountryName.ChineseTraditionalName => _rows[index].ChineseTraditionalName,
        CountryName.RussianName => _rows[index].RussianName,
        CountryName.CanadaName => _rows[index].CanadaName,
        CountryName.BrazilName => _rows[index].BrazilName,
        CountryName.GermanName => _rows[index].GermanName,
        CountryName.NewZealandName => _rows[index].NewZealandName,
        CountryName.JapaneseName => _rows[index].JapaneseName,
        CountryName.FrenchName => _rows[index].FrenchName,
        CountryName.AustralianName => _rows[index].AustralianName,
        CountryName.IrelandName => _rows[index].IrelandName,
        CountryName.KoreanName => _rows[index].KoreanName,
        _ => _rows[index].EnglishName,
    };

    /// <summary>Draws name numbers, which differ unless <paramref name="isSameName"/>.</summary>
    public List<int> GetRandomNamesId(int count, bool isSameName) =>
        Draw(count, _rows.Count * CountryCount, isSameName);

    /// <summary>Draws names, from different rows unless <paramref name="isSameName"/>.</summary>
    public List<PlayerNameCountry> GetRandomNames(int count, bool isSameName) =>
        Draw(count, _rows.Count, isSameName).ConvertAll(index => NameAt(index, Rng.Range(0, CountryCount)));

    /// <summary>Draws a name that is not among those given. One must be left.</summary>
    public PlayerNameCountry GetRandomNameExit(List<string>? exitNames)
    {
        // Lists every row and country pair and compares by text, so a name spelled alike in
        // several countries is dropped for all of them. A null list excludes nothing.
        var free = Enumerable.Range(0, _rows.Count * CountryCount)
            .Select(nameId => NameAt(nameId / CountryCount, nameId % CountryCount))
            .Where(name => exitNames?.Contains(name.playerName) != true)
            .ToList();
        return free[Rng.Range(0, free.Count)];
    }

    /// <summary>The name is cut to the display width <paramref name="subIndex"/>, unless that is -1.</summary>
    public void GetNameCountryById(int nameId, out string name, out int country, int subIndex = -1)
    {
        // With 13 countries, number 30 gives country 4 and row 2, since 30 = 2 * 13 + 4.
        country = nameId % CountryCount;
        name = GetRandomName(nameId / CountryCount, (CountryName)country);
        if (subIndex != -1) name = ToolsUtil.GetSubString(name, subIndex);
    }

    private static List<int> Draw(int count, int limit, bool mayRepeat)
    {
        // Only limit different numbers exist, so without this check a larger count would keep the
        // loop below running forever.
        if (!mayRepeat) ArgumentOutOfRangeException.ThrowIfGreaterThan(count, limit);
        var drawn = new List<int>();
        while (drawn.Count < count)
        {
            var number = Rng.Range(0, limit);
            // A rejected duplicate leaves the count unchanged, so the loop simply draws again.
            if (mayRepeat || !drawn.Contains(number)) drawn.Add(number);
        }

        return drawn;
    }

    private PlayerNameCountry NameAt(int index, int country) => new()
    {
        index = index,
        countryName = (CountryName)country,
        playerName = GetRandomName(index, (CountryName)country),
    };
}
