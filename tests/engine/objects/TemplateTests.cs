/*
 * Checks copying of scene objects and reuse through TemplatePool. Clone and the templates must
 * give copies whose inner references point into the copy, and the pool must not hand out an
 * instance that is in use or destroyed. Wired and Slot carry the kinds of reference to be copied,
 * and Recorder shows which callbacks a copy has had.
 */
namespace Quellmarch.Engine.Tests;

public class TemplateTests : EngineTest
{
    /// <summary>
    /// This runs before each test, as xUnit builds a new instance of the class for every one.
    /// </summary>
    public TemplateTests() => Resources.RegisterTemplate("Shell", () => Recorder.On("shell").Owner);

    [Fact]
    public void ACloneRemapsInnerReferencesKeepsOuterOnesAndDropsListeners()
    {
        var outside = new SceneObject("outside").Transform;
        var root = new SceneObject("root");
        var child = new SceneObject("child", root.Transform).Transform;
        child.LocalPosition = new Vector3(1, 2, 3);
        root.Add(new Wired { Links = [child, outside], Slot = new Slot { Target = child.Owner }, Clicked = () => { } });

        var copy = root.Clone().Require<Wired>();

        var copiedChild = copy.Transform.Find("child")!;
        Assert.NotSame(child, copiedChild);
        // child lies under the cloned root and is replaced by its copy; outside does not, and
        // stays the same object.
        Assert.Equal([copiedChild, outside], copy.Links);
        Assert.Same(copiedChild.Owner, copy.Slot!.Target);
        // The links were in place before OnCreated ran on the copy.
        Assert.Equal(2, copy.LinksAtCreation);
        Assert.Null(copy.Clicked);
        Near(child.Position, copiedChild.Position);
    }

    [Fact]
    public void APrototypeGetsNoCallbackAndCannotBeFound()
    {
        Assert.NotNull(Resources.Load<SceneObject>("Shell"));
        Game.Step();
        // The factory puts a Recorder on its object, which elsewhere hears "created" at once; as a
        // prototype it must stay silent.
        Assert.Equal("", Recorder.Take());
        Assert.Null(SceneObject.Find("shell"));
        // The name exists, but not as this type, and that gives null rather than an exception.
        Assert.Null(Resources.Load<TextAsset>("Shell"));
        Assert.Null(TemplatePool.Take("Nothing"));
    }

    [Fact]
    public void ReturningTwiceDoesNotHandOneInstanceToTwoTakers()
    {
        var shell = TemplatePool.Take("Shell");
        TemplatePool.Return(shell);
        // If the second return were entered as well, the two takes below would both receive this
        // shell.
        TemplatePool.Return(shell);
        Assert.Same(shell, TemplatePool.Take("Shell"));
        // One "disabled" for two returns, and no second "created": a reused instance is merely
        // switched on again.
        Assert.Equal("shell.created shell.enabled shell.disabled shell.enabled", Recorder.Take());
        Assert.NotSame(shell, TemplatePool.Take("Shell"));
    }

    [Fact]
    public void OnlyWhatWasPutIntoTheSceneDiesWithIt()
    {
        var (free, adopted) = (TemplatePool.Take("Shell")!, TemplatePool.Take("Shell")!);
        // Under an object of the scene the shell shares its fate, whereas the free one outlives
        // the load.
        adopted.Transform.SetParent(new SceneObject("tank").Transform);
        Scenes.Register("next", () => { });
        Scenes.LoadNow("next");

        Assert.True(free.Exists);
        // A destroyed instance may be returned, but must not be given out again.
        TemplatePool.Return(adopted);
        Assert.NotSame(adopted, TemplatePool.Take("Shell"));
    }

    [Fact]
    public void ACloneSharesNoCollectionAndRemapsWithinTuples()
    {
        var source = new SceneObject("source").Add<Wired>();
        source.Seen.Add(source.Transform);
        source.Waiting.Push(("first", source.Transform));
        source.Waiting.Push(("last", source.Transform));

        var copy = source.Owner.Clone().Require<Wired>();
        // The set has to be filled anew with the copied transform, not share its contents with the
        // source.
        Assert.Equal([copy.Transform], copy.Seen);
        // A stack lists its last entry first, so pushing the entries in listed order would turn
        // the copy upside down.
        Assert.Equal([("last", copy.Transform), ("first", copy.Transform)], copy.Waiting);
    }

    [Fact]
    public void AChildMovedOutByADestructionCallbackIsStillDestroyed()
    {
        var child = new SceneObject("child");
        var parent = Recorder.On("parent");
        child.Transform.SetParent(parent.Transform);
        // Moves the child out while the parent is being taken down; the child is doomed with it
        // even so.
        parent.Then = (_, _) => child.Transform.SetParent(null);
        parent.Owner.DestroyNow();
        Assert.False(child.Exists);
    }

    [Authored]
    private sealed class Slot
    {
        /// <summary>
        /// Has no mark of its own, yet is copied and remapped, as the class is marked.
        /// </summary>
        public SceneObject? Target { get; set; }
    }

    private sealed class Wired : Component
    {
        [Authored] internal List<Transform> Links = [];
        [Authored] internal Slot? Slot;
        [Authored] internal HashSet<Transform> Seen = [];
        [Authored] internal Stack<(string, Transform)> Waiting = [];

        /// <summary>
        /// Not marked, so a copy starts without the listeners of its source.
        /// </summary>
        public Action? Clicked { get; set; }

        public int LinksAtCreation { get; private set; }

        /// <summary>
        /// Taken during creation, so a test can tell links filled in beforehand from links filled
        /// in later.
        /// </summary>
        protected override void OnCreated() => LinksAtCreation = Links.Count;
    }
}
