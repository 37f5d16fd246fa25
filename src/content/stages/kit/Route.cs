namespace Quellmarch.Content;

/// <summary>The road of a reward stage, which runs along x.</summary>
/// <param name="View">The heading from which the camera first sees it.</param>
/// <param name="Stretch">Paints <see cref="StretchLength"/> of the road, about the origin.</param>
/// <param name="GateBay">One of the five bays of a gate's roof: 10 along x and 5.4 across, from its eaves up.</param>
/// <param name="Kerbside">Puts one of the things to knock over that line the road.</param>
internal sealed record Route(
    float View, Action<MeshBuilder> Stretch, Action<MeshBuilder> GateBay, Action<Town, Vector2> Kerbside)
{
    public const float StretchLength = 12;

    /// <summary>How far the road, with its verges, reaches to either side of the x axis.</summary>
    public const float Reach = RewardGameSceneMono.LaneSpread + 2.5f;

    /// <summary>The width of the river that the road bridges in the middle of the stage, if there is one.</summary>
    public float River { get; init; }
}
