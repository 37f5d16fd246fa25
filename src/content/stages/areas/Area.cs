namespace Quellmarch.Content;

/// <summary>One of the ten lands: its look, what is built there, and what lies around its towns.</summary>
/// <param name="Buildings">What is built there, up to four blocks wide and deep.</param>
/// <param name="Outskirts">Puts one feature of the land, some 7 units in radius, at a place beyond the town.</param>
internal sealed record Area(
    int Number, Theme Theme, Building[] Buildings, Mesh Curio, Action<Town, Vector2> Outskirts)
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

/// <summary>A kind of building: how many blocks wide and deep it stands, and what puts it at a place, its door to a
/// heading.</summary>
internal sealed record Building(int Width, int Depth, Action<Town, Vector2, float> Lay);
