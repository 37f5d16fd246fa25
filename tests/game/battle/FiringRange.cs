/*
 * Builds from code the scenes, enemies and pooled templates that the battle tests need.
 * RegisterTemplates makes shots and effects known under their resource paths and must have run
 * before one is fired, since they are found by path. Surroundings sets up ground, camera and base,
 * and Soldier, Vehicle, Block and Barrel add the things to shoot at. They share a few private
 * builders for colliders, health bars and particles, and their sizes are the numbers that the
 * tests' expected positions rest on.
 */
namespace Quellmarch.Tests;

/// <summary>The smallest scenes and templates that the battle's rules run on. Nothing in them is drawn.</summary>
internal static class FiringRange
{
    /// <summary>
    /// The registered shots all name this as their hit effect, so a test can count and locate
    /// impacts by the puffs that are out of the pool.
    /// </summary>
    public const string Puff = "TestPuff";
    /// <summary>
    /// Tests that wait a full second rely on this being shorter, so that an old effect is back
    /// before the next is looked for.
    /// </summary>
    public const float PuffSeconds = 0.5f;

    /// <summary>
    /// The base hangs on the camera, so this is also where enemy shells are aimed. It lies about
    /// 56.6 from the origin at 45 degrees, and half of it, (0, 20, -20), is the middle of the line
    /// of fire.
    /// </summary>
    public static readonly Vector3 CameraPlace = new(0, 40, -40);

    public static void RegisterTemplates()
    {
        RegisterShot(PrefabName.bullet, Layers.Bullet, () => new Bullet { _hitFxName = Puff, _isManualBullet = true });
        // The curve leaves the straight line, is 0.3 off at half the way and comes back to 0 at
        // the end, so the shell arcs but still arrives near its aim.
        RegisterShot(PrefabName.curveBullet, Layers.Bullet, () => new CurveBullet
        {
            _hitFxName = Puff,
            _curve = Curve.Smooth((0, 0), (0.5f, 0.3f), (1, 0)),
        });
        RegisterShot(PrefabName.roleDefenseBullet, Layers.EnemyBullet, () => new EnemyBullet { _hitFx = Puff });
        RegisterShot(PrefabName.trafficDefenseBullet, Layers.EnemyBullet, () => new EnemyBullet
        {
            _isTraffic = true,
            _hitFx = Puff,
        });
        Resources.RegisterTemplate(FxPrefabPath.fx_path + Puff, PooledEffect);
        Resources.RegisterTemplate(FxPrefabPath.fx_roleDeath, PooledEffect);
        // The model plays its clip by name, so the clip's name and _defaultAnimName must stay the
        // same.
        Resources.RegisterTemplate(FxPrefabPath.fx_shotHead, () => new SceneObject("ShotHead")
            .Add(new ClipPlayer { Clips = [new Clip("start", PuffSeconds)] }).Owner
            .Add(new RigboneFxModel { _defaultAnimName = "start" }).Owner);
    }

    /// <summary>The ground, and the camera with the base, whose intro lasts one second past the short start.</summary>
    public static void Surroundings()
    {
        // The slab is 1 thick and centred at -0.5, which puts its upper face at height 0, where
        // soldiers stand.
        var ground = Solid("Ground", Layers.Ground, new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400));
        ground.Add(new Body { IsKinematic = true });

        var rig = new SceneObject("Rig");
        // The intro clip moves its target by the name Camera, so the object must keep this name
        // and stay under the rig that holds the player.
        var camera = new SceneObject("Camera", rig.Transform) { Tag = Camera.MainTag }.Add<Camera>().Transform;
        camera.Position = CameraPlace;
        camera.LookAt(Vector3.Zero);
        // As a child without an offset, the base follows the camera through the intro and the
        // orbit.
        new SceneObject("Base", camera).Add<PlayerModel>();

        const float Seconds = CameraFunc.ShortIntroStart + 1;
        var intro = new Clip(CameraFunc.IntroClip, Seconds);
        // The factor falls from 2 to 1 over the clip, so the camera comes in from (0, 80, -80) and
        // ends exactly at CameraPlace.
        intro.Channels.Add(("Camera", (target, time) => target.Position = CameraPlace * (2 - time / Seconds)));
        rig.Add(new ClipPlayer { Clips = [intro] });
        rig.Add(new CameraFunc { _gameCam = camera });
    }

    public static SceneObject Block(Vector3 place, string layer = Layers.Building, float size = 1) =>
        Solid("Block", layer, place, new Vector3(size));

    /// <summary>His body reaches 2 high and his head 3.</summary>
    public static Role Soldier(Vector3 place, int defenseId = -1)
    {
        // The root that the body and the ragdoll share.
        var walker = Marker(place);
        var body = Solid("Soldier", Layers.Target, place, new Vector3(1, 2, 1), walker);
        // A box is centred on its object, so a height of 2 would reach from -1 to 1. Raising the
        // centre by 1 puts his feet at the given place.
        body.Require<Collider>().Center = Vector3.Up;

        var head = new SceneObject("Head", body.Transform);
        // The head is muzzle and aim point as well, so shots and expected target positions start
        // from height 2.5.
        head.Transform.LocalPosition = new Vector3(0, 2.5f, 0);
        head.Add(new SphereCollider { IsTrigger = true });
        head.Add(new Body { IsKinematic = true });

        // The ragdoll stands beside the body under the walker, not inside it, so switching the
        // body off does not take the ragdoll with it.
        var ragdoll = new SceneObject("Ragdoll", walker);
        var piece = Solid("Piece", Layers.Prop, place + Vector3.Up, Vector3.One, ragdoll.Transform);
        return body.Add(new Role
        {
            _healthBar = HealthBar(body),
            _defenseId = defenseId,
            _bulletPos = head.Transform,
            _offsetTrans = head.Transform,
            _roleHead = head.Add<RoleHead>(),
            _deathRole = ragdoll.Add(new DeathRole { _rigList = [piece.Add<Body>()] }),
        });
    }

    public static Traffic Vehicle(Vector3 place, int defenseId = -1)
    {
        // The hull is a cube of 2 centred on the place, so it reaches from 1 below to 1 above it,
        // unlike the soldier, who stands on his.
        var hull = Solid("Vehicle", Layers.Target, place, new Vector3(2));
        var turret = new SceneObject("Turret", hull.Transform).Transform;
        turret.LocalPosition = new Vector3(0, 2, 0);
        var gun = new SceneObject("Gun", turret).Transform;
        // The turret doubles as the normal model, while the wreck is a separate object one higher,
        // so that its underside rests at the height of the place.
        return hull.Add(new Traffic
        {
            _type = 1,
            _healthBar = HealthBar(hull),
            _defenseId = defenseId,
            _gunRoot = turret,
            _gun = gun,
            _bulletPos = gun,
            _offsetTrans = turret,
            _normalModel = turret.Owner,
            _brokenModel = Solid("Wreck", Layers.Prop, place + Vector3.Up, new Vector3(2)).Add<Body>().Owner,
            _explosionFx = Particles(),
        });
    }

    public static Explosive Barrel(Vector3 place, int attackId)
    {
        var barrel = Block(place, Layers.Target);
        // The fragment is in another layer than the barrel, so a shell's layer rules can treat the
        // two differently.
        Solid("Fragment", Layers.Building, place, new Vector3(0.5f), barrel.Transform);
        return barrel.Add(new Explosive { _attackId = attackId, _explosionFx = Particles() });
    }

    /// <summary>
    /// A bare object at a place, for path nodes, muzzles and parents.
    /// </summary>
    public static Transform Marker(Vector3 place)
    {
        var marker = new SceneObject("Marker").Transform;
        marker.Position = place;
        return marker;
    }

    private static SceneObject Solid(string name, string layer, Vector3 place, Vector3 size, Transform? parent = null)
    {
        var solid = new SceneObject(name, parent) { Layer = LayerNames.NumberOf(layer) };
        // The world position is set after the parent, so place is a world position for children
        // too.
        solid.Transform.Position = place;
        solid.Add(new BoxCollider { Size = size });
        return solid;
    }

    private static EnemyHealthBar HealthBar(SceneObject enemy)
    {
        var root = new SceneObject("Bar", enemy.Transform);
        var track = SceneObject.Create<RectTransform>("Track", root.Transform);
        // With a track 100 wide, the width of the trail reads directly as a percentage of health.
        track.SizeDelta = new Vector2(100, 10);
        var fill = SceneObject.Create<RectTransform>("Fill", track);
        (fill.AnchorMin, fill.AnchorMax, fill.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        var knob = SceneObject.Create<RectTransform>("Knob", track).Owner.Add<Image>();
        return root.Add(new EnemyHealthBar
        {
            _bloodSlider = track.Owner.Add(new Slider { Fill = fill, Knob = knob.RectTransform }),
            _whiteBloodTrans = SceneObject.Create<RectTransform>("Trail", track),
        });
    }

    /// <summary>
    /// It stays still until told to play, so that an effect built along with its enemy does not go
    /// off at the start.
    /// </summary>
    private static ParticleSystem Particles() => new SceneObject("Particles")
        .Add(new ParticleSystem { Recipe = new ParticleRecipe { Duration = PuffSeconds }, PlaysWhenEnabled = false });

    private static SceneObject PooledEffect()
    {
        var particles = Particles();
        return particles.Owner.Add(new ParticleFx { _particle = particles }).Owner;
    }

    /// <summary>
    /// The factory runs make for each new object, so no two shots share a Projectile. The collider
    /// is a trigger on a kinematic body: it reports what it touches, but physics neither pushes nor
    /// drops it.
    /// </summary>
    private static void RegisterShot(string path, string layer, Func<Projectile> make) =>
        Resources.RegisterTemplate(path, () =>
        {
            var shot = new SceneObject("Shot") { Layer = LayerNames.NumberOf(layer) };
            shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.2f });
            shot.Add(new Body { IsKinematic = true });
            return shot.Add(make()).Owner;
        });
}
