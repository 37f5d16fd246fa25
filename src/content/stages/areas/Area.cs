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

    /// <summary>The stages whose towns the planner lays out.</summary>
    public IEnumerable<int> Generals => Stages.Where(stage => Campaign.TypeOf(stage) == StageType.general);

    /// <summary>0 for the area's first general stage, 1 for its second, and so on.</summary>
    public int PlaceAmongGenerals(int stage) => Generals.ToList().IndexOf(stage);
}
