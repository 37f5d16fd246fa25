namespace Quellmarch.Content;

/// <summary>The camera, its flight into a stage, and the gunship that rides with it as the player's base.</summary>
internal static class CameraRig
{
    /// <summary>Where the camera looks when its dive ends, unless a stage says otherwise.</summary>
    public const float UsualHeading = -28;

    private const float IntroSeconds = 5;

    // The camera looks a little below the town, which so stands clear of the tray at the bottom of the screen.
    private const float AimBelow = 2.6f;

    private static readonly Clip Spin = new Clip("spin", 0.3f) { Loops = true }
        .Turn("", Ease.Linear, (0, default), (0.3f, V(0, 0, 360)));

    private static readonly Clip Recoil = new Clip("recoil", 0.25f)
        .Move("Barrel", Ease.OutQuad, (0, V(0, 0, -0.45f)), (0.25f, default));

    private static readonly Clip Hover = new Clip("hover", 4) { Loops = true }
        .Turn("", Ease.InOutSine, (0, V(0, 0, -2.5f)), (2, V(1.5f, 0, 2.5f)), (4, V(0, 0, -2.5f)))
        .Move("", Ease.InOutSine, (0, default), (1.3f, V(0.08f, 0.1f, 0)), (2.8f, V(-0.08f, -0.04f, 0)), (4, default));

    public static void Build(float view)
    {
        var rig = new SceneObject("Camera rig");
        var camera = rig.Transform.Joint("Camera");
        camera.Owner.Tag = Camera.MainTag;

        // Shells start behind the lens, and must not fill the picture as they pass it.
        camera.Owner.Add(new Camera { Near = 9 });
        PoseForIntro(camera, IntroSeconds, view);

        var intro = new Clip(CameraFunc.IntroClip, IntroSeconds)
        {
            Channels = { ("Camera", (posed, time) => PoseForIntro(posed, time, view)) },
        };
        rig.Add(new ClipPlayer { Clips = [intro] });
        var function = new CameraFunc { _gameCam = camera, _autoGunAnimationClip = Recoil.Name };
        AddGunship(camera, function);
        rig.Add(function);
    }

    /// <summary>A wide sweep over the land, and then the dive with which every later stage begins.</summary>
    private static void PoseForIntro(Transform camera, float time, float view)
    {
        var sweep = 1 - MathX.InverseLerp(0, CameraFunc.ShortIntroStart, time);
        var dive = 1 - Ease.OutCubic.Apply(MathX.InverseLerp(CameraFunc.ShortIntroStart, IntroSeconds, time));
        var pitch = 45 + 12 * dive;
        var heading = view - 26 * dive - 130 * sweep;
        camera.LocalPosition = Quaternion.Euler(pitch, heading, 0) * V(0, 0, -(85 + 30 * dive + 22 * sweep * sweep));
        camera.LocalEulerAngles = V(pitch + AimBelow, heading, 0);
    }

    private static void AddGunship(Transform camera, CameraFunc rig)
    {
        var mount = camera.Joint("Base", V(0, -4.3f, 21), V(-38, 0, 0)).OnLayer(Layers.Player);
        mount.Owner.Add<PlayerModel>();
        var ship = mount.Part("Gunship", GunshipMeshes.Hull)
            .With(new ClipPlayer { Clips = [Hover], Default = Hover.Name });

        var cannons = new List<ClipPlayer>();
        foreach (var side in new[] { -1, 1 })
        {
            ship.Part("Propeller", GunshipMeshes.Propeller, V(2.3f * side, 0, 0.05f))
                .With(new ClipPlayer { Clips = [Spin], Default = Spin.Name, Speed = 1.35f });
            var cannon = ship.Joint("Cannon", V(1.3f * side, 0.2f, -0.5f));
            rig._autoBulletPosList.Add(cannon.Part("Barrel", GunshipMeshes.Cannon).Joint("Muzzle", V(0, 0, 1.4f)));
            cannons.Add(cannon.Owner.Add(new ClipPlayer { Clips = [Recoil] }));
        }

        rig._autoGunAnimArr = [.. cannons];
        rig._minigunTrans = ship.Joint("Minigun", V(0, 0, 0.7f));
        rig._minigunAnimator = rig._minigunTrans.Part("Barrels", GunshipMeshes.Minigun).Owner
            .Add(new ClipPlayer { Clips = [Spin], Default = Spin.Name });
        rig._flashFxPos = rig._minigunTrans.Joint("Muzzle", V(0, 0, 1.1f));
        rig._manualBulletPosList.Add(rig._flashFxPos);
        foreach (var mesh in ship.GetAllInChildren<MeshRenderer>()) mesh.CastsShadow = false;
    }
}
