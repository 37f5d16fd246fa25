namespace Quellmarch;

/// <summary>Where a stage lies on the campaign's road. Both numbers count from 1.</summary>
internal readonly record struct StagePlace(int Area, int Place)
{
    public const int PerArea = 10;

    public static StagePlace Of(int stage) => new((stage - 1) / PerArea + 1, (stage - 1) % PerArea + 1);
}
