/*
 * Loads the real content and checks it against the code that uses it: paths, sprites, texts,
 * fonts, captions and stage layouts. Each test gets a fresh run with the content registered and
 * the tables loaded, and Dispose fails it if the run has recorded an error. The largest test loads
 * the stages one after another, applies the Assert helpers to each, and at the end compares
 * fingerprints of the garrisons with a stored list. Several helpers answer lists of offenders
 * instead of a bare verdict, so that a failure names the pieces to move.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Quellmarch.Content;

namespace Quellmarch.Tests;

/// <summary>
/// Walks all the content for the rules of docs/content.md, so that a new stage or text cannot break them unseen.
/// </summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Written out by hand, so a new language is checked once it is added here.
    /// </summary>
    private static readonly Language[] Languages =
    [
        Language.Chinese, Language.ChineseSimplified, Language.ChineseTraditional, Language.English,
        Language.Japanese, Language.Korean, Language.German, Language.French,
    ];

    private readonly HeadlessRun _run = new();

    /// <summary>
    /// The field initialiser has started the run before this body begins, so registering and
    /// loading happen inside it.
    /// </summary>
    public ContentTests()
    {
        GameContent.Register();
        GameLauncher.InitConfig();
    }

    /// <summary>
    /// The list of paths is copied before the first load, so that loading cannot disturb the walk
    /// over it. Templates are loaded as they are asked for.
    /// </summary>
    private static IEnumerable<SceneObject> Templates =>
        Resources.PathsOf<SceneObject>().ToList().Select(path => Resources.Load<SceneObject>(path)!);

    /// <summary>
    /// Runs after each test. The run is closed first, so errors recorded while it shuts down fail
    /// the test too.
    /// </summary>
    public void Dispose()
    {
        _run.Dispose();
        Assert.Empty(_run.Errors);
    }

    [Fact]
    public void EveryPathThatTheGameNamesResolves()
    {
        // These names have no template behind them that the test demands; one that comes into use
        // should leave this list.
        string[] unused = [UIPrefabPath.UI_StagePage, UIPrefabPath.UI_StageWinWindow, UIPrefabPath.UI_Idle];
        var templates = PathsOf(typeof(PrefabName), typeof(FxPrefabPath), typeof(UIPrefabPath)).Except(unused);
        Assert.All(templates, path => Assert.NotNull(Resources.Load<SceneObject>(path)));

        // These constants are stems to which a digit from 1 to 4 is added, so the four numbered
        // clips must exist and not the bare path.
        string[] varied = [GameAudio.enemyDie, GameAudio.vehicleHit, GameAudio.vehicleExplode];
        var sounds = PathsOf(typeof(GameAudio))
            .SelectMany(path => varied.Contains(path) ? "1234".Select(digit => path + digit) : [path]);
        Assert.All(sounds, path => Assert.NotNull(Resources.Load<SoundClip>(path)));
    }

    [Fact]
    public void EverySpriteWhoseNameTheGameComposesExists()
    {
        // Takes the numbers through the same helpers as the game: medals run from 1 to 3,
        // countries from 0 to one less than their count.
        Sprite?[] sprites =
        [
            AssetHelper.GetStagePic("reward"),
            .. Enumerable.Range(1, 3).Select(AssetHelper.GetMinCiMedalPic),
            .. Enumerable.Range(0, RandomNameInfoMgr.CountryCount).Select(AssetHelper.GetCountry),
            .. PowerInfoMgr.Instance.AllPowers.Select(row => AssetHelper.GetPowerPic(row.type.ToString())),
            .. PowerInfoMgr.Instance.AllPowers.Select(row => AssetHelper.GetCoinTypePic(row.coinType.ToString())),
        ];
        Assert.All(sprites, Assert.NotNull);
    }

    [Fact]
    public void TemplatesNameOnlyEffectsAndSoundsThatExist()
    {
        foreach (var component in Templates.SelectMany(template => template.GetAllInChildren<Component>(true)))
        {
            foreach (var (field, name) in TextFieldsOf(component))
            {
                // The field's name decides how its text is read. An effect must be named and
                // resolve to a ParticleFx, a sound may be left empty, and a button's clip is a
                // whole path that gets no folder in front. Text in any other field passes
                // unchecked, so a new kind of reference needs a case here.
                var found = field switch
                {
                    _ when field.Contains("hitFx") =>
                        Resources.Load<SceneObject>(FxPrefabPath.fx_path + name)?.Get<ParticleFx>() is not null,
                    _ when field.EndsWith("Audio", StringComparison.Ordinal) =>
                        name == "" || Resources.Load<SoundClip>(GameAudio.audioPath + name) is not null,
                    nameof(ButtonInfo.clipName) => Resources.Load<SoundClip>(name) is not null,
                    _ => true,
                };
                Assert.True(found, $"{component}: {field} is \"{name}\".");
            }

            if (component is MyButton) Assert.NotNull(component.Get<ButtonInfo>());
            if (component is ParticleFx)
            {
                // A looping system would never finish, and so neither would the effect.
                Assert.DoesNotContain(component.GetAllInChildren<ParticleSystem>(), system => system.Recipe.Loops);
            }
        }
    }

    [Fact]
    public void EveryTextIsInEveryLanguageWithTheSamePlaceholdersAndNoMissingGlyph()
    {
        var rows = Table.Read<LanguageData>("JsonData/LanguageData");
        // Texts are looked up by id, so a repeated id would make one of its rows unreachable or
        // ambiguous.
        Assert.Distinct(rows.Select(row => row.Id));
        var label = SceneObject.Create<RectTransform>("label").Owner.Add(new Text { Font = Fonts.General });
        foreach (var language in Languages)
        {
            LanguageCtrl.Instance.Language = language;
            foreach (var row in rows)
            {
                label.Value = LanguageCtrl.Instance.GetLanguageById(row.Id);
                // Three things have to hold together: the text is there, the general font can draw
                // it, and it takes the same arguments as the English one.
                var isSound = label.Value != "" && !label.HasMissingGlyphs
                    && Placeholders(label.Value) == Placeholders(row.English!);
                Assert.True(isSound, $"{row.Id} in {language}: \"{label.Value}\"");
            }
        }

        // Sorted, because languages order their words differently: "{1} of {0}" and "{0}: {1}"
        // both give "{0}{1}". A placeholder that is missing or repeated still changes the result.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d+\}").Select(m => m.Value).Order());
    }

    [Fact]
    public void NoRivalsNameHasAMissingGlyph()
    {
        var label = SceneObject.Create<RectTransform>("label").Owner.Add(new Text { Font = Fonts.General });
        var rows = Table.Read<RandomNameInfo>(Files.randomNameInfo).Count;
        // Goes through each row with each country, since a name depends on both.
        for (var row = 0; row < rows; row++)
        {
            foreach (var country in Enum.GetValues<CountryName>())
            {
                label.Value = RandomNameInfoMgr.Instance.GetRandomName(row, country);
                Assert.False(label.HasMissingGlyphs, label.Value);
            }
        }
    }

    [Fact]
    public void EveryCaptionOfEveryScreenFitsItsBoxInEveryLanguage()
    {
        var screen = SceneObject.Create<RectTransform>("screen");
        screen.SizeDelta = Screen.Size;
        // Switched off before the templates are cloned into it, so the screens do not come to
        // life. The searches below must for that reason include inactive objects.
        screen.Owner.SetActive(false);
        foreach (var template in Templates.Where(template => template.GetInChildren<MyText>(true) is not null))
        {
            template.Clone(screen);
        }

        var cramped = new List<string>();
        foreach (var language in Languages)
        {
            LanguageCtrl.Instance.Language = language;
            var texts = screen.GetAllInChildren<MyText>(true);
            // Texts with a locked font are passed over; the rest are filled in by their id.
            var captions = texts.Where(text => !text.Require<TextInfo>().isLockFont).ToList();
            foreach (var text in captions)
            {
                text.Value = LanguageCtrl.Instance.GetLanguageById(text.Require<TextInfo>().id)!;
                // A box that follows its text has to be resized before the question whether the
                // text fits makes sense.
                text.Get<SizeFitter>()?.Fit();
                if (!text.Fits) cramped.Add($"{language}: {text.Value}");
            }

            cramped.AddRange(Legibility.Faults(captions, inSight: false).Select(fault => $"{language}: {fault}"));
        }

        // Collects the faults of all languages first, so one run shows the whole list.
        Assert.True(cramped.Count == 0, string.Join('\n', cramped.Distinct()));
    }

    [Fact]
    public void EveryStageKeepsTheRulesAndHasALayoutOfItsOwn()
    {
        var layouts = new HashSet<string>();
        var garrisons = new List<string>();
        // What lives before the first stage is loaded. It is subtracted below, so the search for
        // singletons sees what the stage brought along.
        var services = SceneObject.FindAll<Component>();
        Assert.All(Campaign.Stages, stage =>
        {
            Assert.True(Scenes.LoadNow(Campaign.SceneName(stage)));
            Assert.Single(SceneObject.FindAll<PlayerModel>());
            Assert.Empty(SceneObject.FindAll<CameraAdapter>());
            // The camera's parent must be unturned when the stage is loaded.
            Assert.Equal(Quaternion.Identity, Camera.Main!.Transform.Parent!.Rotation);
            var intro = SceneObject.FindFirst<CameraFunc>()!.Require<ClipPlayer>().Clips[0];
            // The short intro starts partway into this clip, so the clip must be longer than that
            // point.
            Assert.True(intro.Duration > CameraFunc.ShortIntroStart);
            Assert.Equal(4, SceneObject.FindByTag(Tags.Deck)!.Transform.ChildCount);

            var colliders = SceneObject.FindAll<Collider>(includeInactive: true);
            Assert.All(colliders, AssertAttacksTreatItRight);
            Assert.DoesNotContain(SceneObject.FindAll<Component>().Except(services), IsSingleton);
            if (Campaign.TypeOf(stage) == StageType.reward) AssertLanes();
            else AssertGarrison(stage);
            // The ground is left out, so two stages do not count as different merely because their
            // ground differs. Add answers false for a layout already seen.
            var standing = colliders.Where(collider => collider.Owner.Layer != LayerNames.NumberOf(Layers.Ground));
            Assert.True(layouts.Add(string.Concat(standing.Select(collider => collider.WorldCenter))));
            garrisons.Add($"{stage} {GarrisonPrint(colliders)}");
        });

        // The balance tables count some towns' garrisons as huddled and weigh each boss's guard by its size; both were
        // measured by play on these towns. When the planner moves a garrison, measure again and write down the prints.
        var known = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content", "garrisons.txt"));
        // Compares whole lines, so a stage is reported when its number and print are not together
        // in the file. Lines in the file that match no stage are not reported.
        var moved = garrisons.Except(known).ToList();
        Assert.True(
            moved.Count == 0,
            "The garrisons of these stages moved, so EnemyTables.HuddledStages and BossGuards may no longer fit. "
            + "Measure them again with play on three seeds, then write these lines over those stages' lines in "
            + "garrisons.txt:\n"
            + string.Join('\n', moved));
    }

    /// <summary>Where the targets stand, to a tenth of a metre.</summary>
    private static string GarrisonPrint(IEnumerable<Collider> colliders)
    {
        // Sorted by ordinal so that the order of objects in the scene does not matter, and written
        // in the invariant culture so that the machine's settings do not either. A shift from 1.02
        // to 1.04 leaves the print alone, one from 1.04 to 1.06 changes it.
        var spots = colliders.Where(collider => collider.Get<IHit>() is not null)
            .Select(collider => collider.WorldCenter)
            .Select(center => FormattableString.Invariant($"{center.X:F1},{center.Y:F1},{center.Z:F1}"))
            .Order(StringComparer.Ordinal);
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(';', spots)));
        // Eight bytes give 16 hex digits, enough to notice a change and short enough for a line in
        // the list.
        return Convert.ToHexStringLower(digest.AsSpan(0, 8));
    }

    /// <summary>
    /// Sorts a collider into the first rule that fits. What can be hit must be on the target layer,
    /// ground and triggers need a kinematic body, and scenery without a body must be a building or
    /// a prop. A collider that has a body and fits neither of the first two is left alone.
    /// </summary>
    private static void AssertAttacksTreatItRight(Collider collider)
    {
        var layer = LayerNames.NameOf(collider.Owner.Layer);
        // Get answers one collider of the object, so a second one on the same object fails this
        // comparison.
        var isOnlyCollider = collider.Get<Collider>() == collider;
        if (collider.Get<IHit>() is not null) Assert.True(layer == Layers.Target && isOnlyCollider);
        else if (layer == Layers.Ground || collider.IsTrigger) Assert.True(collider.Require<Body>().IsKinematic);
        else if (collider.Get<Body>() is null) Assert.Contains(layer, new[] { Layers.Building, Layers.Prop });
    }

    /// <summary>
    /// Looks at the direct base class by the start of its name, because the name of a generic type
    /// carries a suffix for its parameters.
    /// </summary>
    private static bool IsSingleton(Component component) =>
        component.GetType().BaseType!.Name.StartsWith("MonoSingleton", StringComparison.Ordinal);

    private static void AssertLanes()
    {
        var lanes = Assert.Single(SceneObject.FindAll<RewardGameSceneMono>());
        // The lanes run along X, and the fight must begin between start and end, either of them
        // included.
        Assert.InRange(X(lanes._startFightPos), X(lanes._startPos), X(lanes._endPos));
        Assert.Equal(X(lanes._endPos), X(lanes._endFightPos));
        Assert.NotNull(lanes._createPar);

        static float X(SceneObject marker) => marker.Transform.Position.X;
    }

    private static void AssertGarrison(int stage)
    {
        // The tutorial's finger points at the first target.
        if (stage <= 3) Assert.All(SceneObject.FindAll<Enemy>(), enemy => Assert.True(enemy is Role or Traffic));

        // A dead enemy is switched off, and its remains must stay in view.
        Assert.All(SceneObject.FindAll<Role>(), soldier => Assert.Empty(soldier.GetAllInChildren<DeathRole>(true)));
        Assert.All(
            SceneObject.FindAll<Traffic>(),
            car => Assert.DoesNotContain(car._brokenModel.Transform, car.GetAllInChildren<Transform>(true)));

        Assert.Empty(BuriedInBuildings());
        Assert.Empty(BuildingsInEachOther());
        // One armed enemy with a defence is enough for the stage. An id of 0 or less means none,
        // so those enemies are left out of the lookup below.
        Assert.Contains(SceneObject.FindAll<ArmedEnemy>(), enemy => enemy._defenseId > 0);
        Assert.NotNull(EnemyMgr.Instance.GetEnemyConfig(stage));
        Assert.All(SceneObject.FindAll<ArmedEnemy>().Where(enemy => enemy._defenseId > 0),
            enemy => Assert.NotNull(DefensePropertiesMgr.Instance.GetDefenseProperties(enemy._defenseId)));
        Assert.All(
            SceneObject.FindAll<Traffic>(),
            vehicle => Assert.NotNull(TrafficMgr.Instance.GetTrafficConfig(stage, vehicle._type)));
        Assert.All(
            SceneObject.FindAll<Explosive>(),
            prop => Assert.NotNull(AttackMgr.Instance.GetAttackProperties(prop._attackId)));
    }

    /// <summary>The pieces that stand in a piece of another building, as far in as a tenth of their size.</summary>
    private static List<string> BuildingsInEachOther()
    {
        var others = new Collider[8];
        var buildings = LayerMask.Of(Layers.Building);
        return SceneObject.FindAll<BoxCollider>()
            .Where(piece => piece.Owner.Layer == LayerNames.NumberOf(Layers.Building) && piece.Get<Body>() is null)
            .Where(piece =>
            {
                // The box is given by half its size, so 0.4 instead of 0.5 shrinks it by a tenth
                // on every side. A piece 2 wide is tested as 1.6 wide, and neighbours that merely
                // touch do not count.
                var count = Physics.OverlapBox(
                    piece.WorldCenter, piece.Size * 0.4f, piece.Transform.Rotation, others, buildings);
                // The buffer is used again for each piece, so entries past count are left from
                // earlier ones. The piece finds itself too, which the comparison of parents rules
                // out along with its own building.
                return others.AsSpan(0, count).ToArray().Any(other => other.Transform.Parent != piece.Transform.Parent);
            })
            .Select(piece => $"{piece.Transform.Parent!.Owner.Name} at {piece.WorldCenter}")
            .ToList();
    }

    /// <summary>The soldiers and vehicles that a piece of a building stands in, as far in as a fifth of them.</summary>
    private static List<string> BuriedInBuildings()
    {
        // The question is just whether there is any overlap, so a small buffer will do.
        var pieces = new Collider[4];
        var buildings = LayerMask.Of(Layers.Building);
        // Boxes and balls are shrunk to four fifths: a ball of radius 0.5 is tested with 0.4.
        // Colliders of another shape count as clear.
        return SceneObject.FindAll<Collider>()
            .Where(collider => collider.Get<Enemy>() is Role or Traffic)
            .Where(collider => collider switch
            {
                BoxCollider box => Physics.OverlapBox(
                    box.WorldCenter, box.Size * 0.4f, box.Transform.Rotation, pieces, buildings) > 0,
                SphereCollider ball =>
                    Physics.OverlapSphere(ball.WorldCenter, ball.Radius * 0.8f, pieces, buildings) > 0,
                _ => false,
            })
            .Select(collider => $"{collider.Owner.Name} at {collider.WorldCenter}")
            .ToList();
    }

    /// <summary>The whole paths among some tables' constants: not the folders that others are joined to.</summary>
    private static IEnumerable<string> PathsOf(params Type[] tables) => tables
        .SelectMany(table => table.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Select(field => (string)field.GetValue(null)!)
        .Where(path => !path.EndsWith('/'));

    /// <summary>
    /// A null text is read as empty, so the caller's rules for an empty name cover it. Reflection
    /// does not return the private fields of base classes here.
    /// </summary>
    private static IEnumerable<(string Field, string Value)> TextFieldsOf(Component component) => component.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(field => field.FieldType == typeof(string))
        .Select(field => (field.Name, (string?)field.GetValue(component) ?? ""));
}
