namespace Quellmarch.Content;

/// <summary>One of the ten lands: its look, what is built there, and what lies around its towns.</summary>
/// <param name="Buildings">Each puts a building of at most 6 × 6 units at a place, with its door to a heading.</param>
/// <param name="Outskirts">Puts one feature of the land, some 7 units in radius, at a place beyond the town.</param>
internal sealed record Area(
    int Number, Theme Theme, Action<Town, Vector2, float>[] Buildings, Mesh Curio, Action<Town, Vector2> Outskirts)
{
    public bool LiesByTheSea { get; init; }

    /// <summary>The stage, if any, whose town has a ring of large blocks around it.</summary>
    public int? Downtown { get; init; }

    public IEnumerable<int> Stages => Campaign.Stages.Where(stage => Campaign.AreaOf(stage) == Number);
}
