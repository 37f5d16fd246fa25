namespace Quellmarch.Content;

/// <summary>The plan of the hundred stages, which the scenes and the generated tables both follow.</summary>
internal static class Campaign
{
    public const int AreaCount = 10;
    public const int StagesPerArea = 10;
    public const int StageCount = AreaCount * StagesPerArea;

    private const int SmallBossPlace = 5;
    private const int RewardPlace = 7;

    public static IEnumerable<int> Stages => Enumerable.Range(1, StageCount);

    public static string SceneName(int stage) => $"Stage{stage:000}";

    /// <summary>From 1.</summary>
    public static int AreaOf(int stage) => (stage - 1) / StagesPerArea + 1;

    /// <summary>The place within the area, from 1.</summary>
    public static int PlaceOf(int stage) => (stage - 1) % StagesPerArea + 1;

    public static StageType TypeOf(int stage) => PlaceOf(stage) switch
    {
        SmallBossPlace => StageType.smallBoss,
        RewardPlace => StageType.reward,
        StagesPerArea => StageType.boss,
        _ => StageType.general,
    };

    public static bool HasBoss(int stage) => TypeOf(stage) is StageType.smallBoss or StageType.boss;

    /// <summary>The vehicles that a stage may place or spawn. Only these have rows.</summary>
    public static IEnumerable<VehicleKind> VehiclesOn(int stage) =>
        Enum.GetValues<VehicleKind>().Where(kind => stage >= FirstStageOf(kind));

    private static int FirstStageOf(VehicleKind kind) => kind switch
    {
        VehicleKind.Jeep => 1,
        VehicleKind.ArmouredCar => 4,
        _ => 8,
    };
}
