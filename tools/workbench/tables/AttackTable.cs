namespace Quellmarch.Workbench;

/// <summary>The attacks of the shooters, the drones, the exploding props and the skills.</summary>
internal static class AttackTable
{
    private static readonly Blow Shell = new(Shells: 1, Radius: 2.8f, Force: 14, Speed: 110, Shake: 0.15f);
    private static readonly Blow DroneShell = new(Shells: 1, Radius: 2, Force: 9, Speed: 50);
    private static readonly Blow Drum = new(Shells: 1, Radius: 5.5f, Force: 22, Speed: 1, Shake: 0.5f);

    public static IEnumerable<AttackProperties> Rows() =>
    [
        Shell.ToRow(TableIds.ShellAttack),
        Shell.ToRow(TableIds.HeldShellAttack),
        DroneShell.ToRow(TableIds.DroneAttack),
        .. Campaign.Stages.Where(stage => Campaign.PlaceOf(stage) == Campaign.StagesPerArea).Select(DrumOfArea),
        .. SkillTable.Attacks(),
    ];

    /// <summary>Kills the soldiers beside it, up to the last stage of its area.</summary>
    private static AttackProperties DrumOfArea(int lastStage) =>
        (Drum with { Shells = Curves.Toughness(lastStage) }).ToRow(TableIds.PropAttack(lastStage), lastStage);
}
