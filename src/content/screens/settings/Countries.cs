namespace Quellmarch.Content;

/// <summary>The flags to choose from. A saved country is a place in this list, so it only ever grows.</summary>
internal static class Countries
{
    // The first thirteen are the rivals' countries, in the order of the columns of their names.
    private const string Codes = """
        US CN TW RU CA BR DE NZ JP FR AU IE KR
        AD AE AF AG AL AM AO AR AT AZ BA BB BD BE BF BG BH BI BJ BN BO BS BT BW BY BZ CD CF CG CH CI CL CM CO CR CU CV CY
        CZ DJ DK DM DO DZ EC EE EG ER ES ET FI FJ FM GA GB GD GE GH GM GN GQ GR GT GW GY HK HN HR HT HU ID IL IN IQ IR IS
        IT JM JO KE KG KH KI KM KN KP KW KZ LA LB LC LI LK LR LS LT LU LV LY MA MC MD ME MG MH MK ML MM MN MO MR MT MU MV
        MW MX MY MZ NA NE NG NI NL NO NP NR OM PA PE PG PH PK PL PS PT PW PY QA RO RS RW SA SB SC SD SE SG SI SK SL SM SN
        SO SR SS ST SV SY SZ TD TG TH TJ TL TM TN TO TR TT TV TZ UA UG UY UZ VA VC VE VN VU WS XK YE ZA ZM ZW
        """;

    public static void Register()
    {
        Flags.OpenFont();
        foreach (var (country, code) in Codes.Split(' ', '\n').Index())
        {
            Resources.Register($"Textures/country/country{country}", () => Flags.Of(code));
        }
    }
}
