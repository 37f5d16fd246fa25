/*
 * Builds the template that holds all four turrets under one root, and registers the shells,
 * effects and cinematic that go with them. Add makes the common skeleton of a turret: pad, turning
 * mount, frame, sliding gun, fire clip and cooldown bar. It sets _rotatePar, which AddMuzzle
 * needs, so the muzzle comes after it. The fire clip reaches parts by path, so the names given in
 * Add and AddMuzzle must match those paths.
 */
namespace Quellmarch.Content;

/// <summary>The set of the four turrets, and everything that belongs to them.</summary>
internal static class Turrets
{
    /// <summary>
    /// The bar of 170 by 30 canvas units becomes 3.4 by 0.6 in the world.
    /// </summary>
    private const float BarUnitsPerCanvasUnit = 0.02f;

    /// <summary>Level shots pass at the height of a soldier's chest, and below his head.</summary>
    private const float LevelHeight = 1.5f;

    private static readonly Vector3 BlastBackwards = V(165, 0, 0);

    public static void Register()
    {
        Resources.RegisterTemplate(PrefabName.ballDeck, Build);
        TurretShells.Register();
        TurretEffects.Register();
        TurretCinematic.Register();
    }

    private static SceneObject Build()
    {
        var set = new SceneObject("ballDeck").Transform;
        AddRocket(set);

        var tank = Add(set, new TankBallDeckModel(), TurretMeshes.TankHull, TurretMeshes.TankBarrel, kick: 1.1f);
        AddMuzzle(tank, V(0, LevelHeight, 4.1f), Palette.Gold);

        var flame = Add(set, new FlameBallDeckModel(), TurretMeshes.FuelTanks, TurretMeshes.Nozzle, kick: 0.35f);
        AddMuzzle(flame, V(0, 2.2f, 3.2f), Palette.Orange);

        var particle = Add(set, new ParticalBallDeckModel(), TurretMeshes.Yoke, TurretMeshes.Accelerator, kick: 0.6f);
        AddMuzzle(particle, V(0, LevelHeight, 3.7f), Palette.Sky);
        return set.Owner;
    }

    private static void AddRocket(Transform set)
    {
        var rocket = Add(
            set, new GeneralBallDeckModel(), TurretMeshes.RocketLift, TurretMeshes.RocketPods, kick: 0.45f);

        // The lift raises its missile to a height that counts from the turning part.
        const float Turntable = 1.5f;
        // The mount goes up by 1.5 and its frame and gun down by 1.5, so they rest where they
        // were, but the pivot they tilt about is now 1.5 higher.
        var mount = rocket._rotatePar;
        foreach (var name in new[] { "Frame", "Gun" }) mount.Find(name)!.LocalPosition = V(0, -Turntable, 0);
        mount.LocalPosition = V(0, Turntable, 0);
        // Added after the shift, so its height counts from the raised mount: 1.5 + 2.6 = 4.1 above
        // the model. The next line looks up the flash that this call makes.
        AddMuzzle(rocket, V(0, 2.6f, 0), Palette.Gold);
        mount.Find("fire/Flash")!.LocalEulerAngles = BlastBackwards;

        // Hangs from the mount, so it turns with the pods, and starts hidden.
        rocket._bulletGo = mount.Part("Missile", TurretMeshes.Missile, V(0, 0.5f, 0)).Hidden().Owner;
        rocket._ballGo = mount.Parent!.Owner;

        // From within the town's circle, so that no tree of the countryside stands in the way.
        rocket._cameraPos = rocket.Transform.Joint("Camera place", V(17, 29, 24));
        rocket._cameraPos.LookAt(V(0, 2, 0));
    }

    /// <param name="kick">How far the gun recoils.</param>
    private static T Add<T>(Transform set, T deck, Mesh frame, Mesh gun, float kick) where T : BallDeckModel
    {
        var root = set.Joint(deck.BallType.ToString());
        // The gun jumps back by kick within 0.06 s and eases home by 0.5 s, while the frame tips 6
        // degrees for each unit: 6.6 for the tank's 1.1. The flash does not depend on kick and is
        // gone at 0.26 s.
        var fire = new Clip($"Fire_{deck.BallType}", 0.5f)
            .Move("Mount/Gun/Slide", Ease.OutQuad, (0, default), (0.06f, V(0, 0, -kick)), (0.5f, default))
            .Turn("Mount/Frame", Ease.OutQuad, (0, default), (0.08f, V(-6 * kick, 0, 0)), (0.4f, default))
            .Scale("Mount/fire/Flash", Ease.OutQuad, (0, 0.9f), (0.06f, 1.5f), (0.14f, 1.2f), (0.26f, 0));
        var model = root.Part("Model", TurretMeshes.Pad).With(new ClipPlayer { Clips = [fire] });

        deck._rotatePar = model.Joint("Mount");
        deck._rotatePar.Part("Frame", frame);
        // The clip moves Slide and not Gun, so the offset that AddRocket gives Gun outlives a
        // shot.
        deck._rotatePar.Joint("Gun").Part("Slide", gun);
        AddCooldownBar(root, deck);
        return root.Owner.Add(deck);
    }

    /// <summary>
    /// The flash rests at scale zero, unseen, and the fire clip brings it back to zero.
    /// </summary>
    private static void AddMuzzle(BallDeckModel deck, Vector3 at, Color flash) => deck._rotatePar.Joint("fire", at)
        .Joint("Flash").Showing(TurretMeshes.MuzzleFlash(flash), Material.Glowing, castsShadow: false)
        .LocalScale = Vector3.Zero;

    /// <summary>
    /// The bar hangs from the turret's root and not from the mount, so it does not turn with the
    /// gun.
    /// </summary>
    private static void AddCooldownBar(Transform root, BallDeckModel deck)
    {
        var bar = SceneObject.Create<RectTransform>("Cooldown", root).Sized(170, 30);
        bar.Owner.Add(new Canvas { IsInWorld = true });
        (bar.LocalPosition, bar.LocalScale) = (V(0, 7, 0), new Vector3(BarUnitsPerCanvasUnit));
        deck._processTrans = bar;
        // The sky fill is a child of the ink ground; the inset of 6 leaves a dark rim around it.
        deck._processFg = bar.Picture(null, Palette.Ink).Picture(null, Palette.Sky).Inset(6);
        deck._processFg.FillAmount = 0;
    }
}
