/*
 * Builds the prop at a given point and returns its Explosive, which holds a blast that does not
 * play until told to and the attack row for the stage's area. One box on the target layer encloses
 * the whole, and each drum has its own on the building layer.
 */
namespace Quellmarch.Content;

/// <summary>The prop that blows up: three drums on a pallet, in warning colours that nothing else wears.</summary>
internal static class FuelDrums
{
    private const float Height = 1.5f;

    private static readonly Mesh Drum = new MeshBuilder()
        .Cylinder(Palette.Gold, default, 0.56f, Height)
        .Cylinder(Palette.Ink, V(0, 0.38f, 0), 0.59f, 0.16f)
        .Cylinder(Palette.Ink, V(0, -0.38f, 0), 0.59f, 0.16f)
        .Disc(Palette.Red, V(0, Height / 2 + 0.02f, 0), 0.36f, 8)
        .Build();

    public static Explosive Place(int stage, Vector3 at)
    {
        var prop = new SceneObject("Fuel drums") { Transform = { Position = at } }.Transform
            .OnLayer(Layers.Target).WithBox(V(2.4f, Height + 0.2f, 2.4f), V(0, Height / 2, 0));
        // The second number is z. The centres lie about 1.2 apart, so the bands of radius 0.59
        // just clear each other.
        foreach (var place in new[] { V(-0.6f, -0.35f), V(0.6f, -0.35f), V(0, 0.68f) })
        {
            prop.Part("Drum", Drum, V(place.X, Height / 2, place.Y))
                .OnLayer(Layers.Building).WithBox(V(0.9f, Height, 0.9f));
        }

        var blast = Effect.Explosion(1.7f).Waiting();
        // Dropping the world pose puts the blast at the joint, one unit up.
        blast.Transform.SetParent(prop.Joint("Blast", V(0, 1, 0)), keepWorldPose: false);
        return prop.Owner.Add(new Explosive
        {
            _attackId = TableIds.PropAttack(stage),
            _explosionFx = blast,
            _explosionAudio = "propExplode",
            _grayMat = new Color(0.3f, 0.32f, 0.6f),
        });
    }
}
