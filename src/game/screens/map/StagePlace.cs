namespace Quellmarch;

/// <summary>Where a stage lies on the campaign's road. Both numbers count from 1.</summary>
internal readonly record struct StagePlace(int Area, int Place)
{
    public const int PerArea = 10;

    public static StagePlace Of(int stage) => new((stage - 1) / PerArea + 1, (stage - 1) % PerArea + 1);

    /// <summary>The one name of a stage on every screen: "2-4" is the fourth stage of area 2.</summary>
    public override string ToString() => $"{Area}-{Place}";
}

/// <summary>
/// The words with which every screen names a stage and its area, so that the main page, the skill bar, the map and
/// the result windows agree. The endless round is named only from the second on: the campaign is the first.
/// </summary>
internal static class StageNames
{
    private const int AreaTextId = 3;
    private const int StageTextId = 14;
    private const int RoundTextId = 105;

    /// <summary>Such as "Stage 2-4".</summary>
    public static string Stage(int stage) => LanguageCtrl.Instance.Format(StageTextId, StagePlace.Of(stage).ToString());

    /// <summary>Such as "Area 2", or "Round 3 · Area 2" in the endless rounds.</summary>
    public static string Area(int turn, object area)
    {
        var text = LanguageCtrl.Instance.Format(AreaTextId, turn, area);
        return turn > 1 ? $"{Round(turn)} · {text}" : text;
    }

    /// <summary>Such as "Round 3".</summary>
    public static string Round(int turn) => $"{LanguageCtrl.Instance.Format(RoundTextId)} {turn}";
}
