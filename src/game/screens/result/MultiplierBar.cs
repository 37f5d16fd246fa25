namespace Quellmarch;

/// <summary>The bar of seven multiplier zones over which a result window's pointer swings.</summary>
internal static class MultiplierBar
{
    public const float HalfWidth = 400;

    private const float SwingSeconds = 1;

    /// <summary>Where each zone ends, from left to right. A boundary belongs to the zone on its left.</summary>
    public static ReadOnlySpan<float> ZoneEnds => [-300, -180, -60, 60, 180, 300, HalfWidth];

    /// <summary>The zone at a local x; beyond the bar it is the first.</summary>
    public static int ZoneAt(float x)
    {
        for (var zone = 0; zone < ZoneEnds.Length; zone++)
        {
            if (x <= ZoneEnds[zone]) return zone;
        }

        return 0;
    }

    /// <summary>Swings a pointer between where it stands and the bar's right end, for ever.</summary>
    public static Tween Swing(Transform pointer) =>
        pointer.TweenLocalX(HalfWidth, SwingSeconds).WithEase(Ease.Linear).Looping(yoyo: true);

    /// <summary>Writes the zones' multipliers on their labels as the constants write them, and answers them.</summary>
    public static IReadOnlyList<float> Label(IReadOnlyList<Text> labels)
    {
        var pieces = ConstantMgr.Config.trunRewardTimes.Split(',');
        for (var zone = 0; zone < pieces.Length; zone++) labels[zone].Value = $"x{pieces[zone]}";
        return ConstantMgr.TurnRewardTimes;
    }
}
