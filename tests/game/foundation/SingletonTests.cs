/*
 * Checks how long three kinds of singleton live: a plain object, a component found on scene
 * objects, and a shared component that lasts until quit. Each nested class closes its generic base
 * over itself, so the kinds keep separate instances.
 */
namespace Quellmarch.Tests;

public sealed class SingletonTests : ServiceTest
{
    [Fact]
    public void APlainSingletonIsMadeOnceARun()
    {
        var first = Plain.Instance;
        Assert.Same(first, Plain.Instance);
        // Reading Instance first matters: construction by hand is refused only because an instance
        // already exists.
        var second = Assert.Throws<SingletonException>(() => new Plain());
        Assert.Equal("This Quellmarch.Tests.SingletonTests+Plain Singleton Instance is not null !!!", second.Message);

        Plain.Release();
        var released = Plain.Instance;
        Assert.NotSame(first, released);

        // The instance was not released this time, so only the new run can account for a different
        // one.
        using var next = new HeadlessRun();
        Assert.NotSame(released, Plain.Instance);
    }

    [Fact]
    public void DestroyingAnyComponentOfTheTypeEndsItForTheRun()
    {
        var first = Placed.Instance;
        var second = new SceneObject("Second").Add<Placed>();
        Assert.Same(first, Placed.Instance);

        // Instance never returned second, yet its end is enough to make Instance null, though
        // first was left alone.
        second.Owner.Destroy();
        Game.Step();
        Assert.Null(Placed.Instance);
    }

    [Fact]
    public void ASharedComponentIsInitialisedOnceAndReleasedAtQuit()
    {
        var shared = Shared.Instance;
        Assert.Equal("DDOLGameObject", Shared.Instance.Name);
        Game.Run.Quit();
        // One "init" after two reads of Instance shows that the second read found the same
        // component.
        Assert.Equal("init release", shared.Life);
    }

    private sealed class Plain : Singleton<Plain>;

    private sealed class Placed : MonoSingleton<Placed>;

    private sealed class Shared : DDOLSingleton<Shared>
    {
        public string Life = "";

        public override void Init() => Life += "init";

        public override void Release() => Life += " release";
    }
}
