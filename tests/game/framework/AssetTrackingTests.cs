/*
 * Checks how AssetTrackMgr parks, reuses, trims and refuses scene objects, and how it keeps loaded
 * assets. The constructor registers the Bag template and makes a new tracker for each test; Take
 * and GiveBack then wrap its calls for that one path. Expected errors are collected with
 * TakeErrors and compared.
 */
using VeskFramework;

namespace Quellmarch.Tests;

public sealed class AssetTrackingTests : FrameworkTest
{
    private const string Bag = "UI/Main/Bag";

    private readonly AssetTrackMgr _tracker;

    public AssetTrackingTests()
    {
        Resources.RegisterTemplate(Bag, () => new SceneObject("Bag"));
        _tracker = new AssetTrackMgr();
    }

    [Fact]
    public void ParkedInstancesAreReusedThenTrimmedOldestFirst()
    {
        var (first, second) = (Take(), Take());
        GiveBack(first, second);
        Assert.False(first.IsActive);
        Assert.Same(first, Take());
        Assert.True(first.IsActive);
        // No time has passed so far, so only the order counts: first went back last and therefore
        // outlives second. Nothing is gone at 19 seconds, second is gone by 24 and first by 38.
        GiveBack(first);

        Game.StepSeconds(19);
        Assert.True(second.Exists);
        Game.StepSeconds(5);
        Assert.Equal((true, false), (first.Exists, second.Exists));
        Game.StepSeconds(14);
        Assert.False(first.Exists);

        // By now the template has been dropped too, so that a stranger finds no container.
        GiveBack(new SceneObject("Stranger"));
        Assert.Contains("not created by container pool", Assert.Single(TakeErrors()));
        // Taking still works, since the container and template are built again on demand.
        Assert.Equal("Bag", Take().Name);
    }

    [Fact]
    public void TheFirstMatchingGroupSetsTheCapacity()
    {
        SceneObject[] bags = [Take(), Take(), Take()];
        // All three prefixes fit the path, but the capacity used is 1, from "UI/". The empty group
        // does not count, and the longer prefix set afterwards does not override the earlier one.
        _tracker.SetCapcitySize("", 3);
        _tracker.SetCapcitySize("UI/", 1);
        _tracker.SetCapcitySize("UI/Main/", 2);
        GiveBack(bags);
        // One bag is parked; the two beyond the capacity are marked for destruction.
        Assert.Equal([false, true, true], bags.Select(bag => bag.IsDoomed));

        _tracker.Release();
        Assert.DoesNotContain(Take(), bags);
    }

    [Fact]
    public void WhatIsReleasedTwiceIsNotHandedOutTwice()
    {
        var bag = Take();
        // The second return is logged and ignored; otherwise the next two takes would hand out the
        // same bag.
        GiveBack(bag, bag);
        Assert.NotSame(Take(), Take());

        var pool = new QuickObjectPool<object>(null, null);
        var (buried, top) = (pool.Get(), pool.Get());
        // The last release repeats an element that lies beneath another, so the check must search
        // the whole pool and not just its top. These two repeats and the bag's make three errors.
        foreach (var element in new[] { buried, top, top, buried }) pool.Release(element);
        Assert.Equal((2, 0), (pool.countInactive, pool.countActive));
        Assert.Equal(3, TakeErrors().Count);
    }

    [Fact]
    public void AssetsAreKeptUntilDestroyed()
    {
        Resources.Register("Picture", () => new Texture(1, 1));
        var picture = _tracker.GetAsset<Texture>("Picture")!;
        // Assets are not trimmed with time as parked instances are; a new load happens only once
        // the old picture has been destroyed.
        Game.StepSeconds(20);
        Assert.Same(picture, _tracker.GetAsset<Texture>("Picture"));
        picture.DestroyNow();
        Assert.True(_tracker.GetAsset<Texture>("Picture").Exists);
    }

    [Fact]
    public void BadArgumentsAreLoggedAndMixUpsRefused()
    {
        Assert.Null(_tracker.GetGameObject("", null));
        Assert.Null(_tracker.GetGameObject("Nothing", null));
        _tracker.ReleaseAsset(Bag, null);
        Assert.Collection(
            TakeErrors(),
            error => Assert.Contains("AssetTrackMgr GetGameObject param path is null or empty!", error),
            error => Assert.Contains("load prefab failed!The path is:Nothing", error),
            error => Assert.Contains("AssetTrackMgr ReleaseAsset param Obj is null! UI/Main/Bag", error));

        // Instances and assets have separate ways back: an instance is refused as an asset, and
        // the loaded template is refused as an instance.
        Assert.Throws<ArgumentException>(() => _tracker.ReleaseAsset(Bag, Take()));
        Assert.Throws<ArgumentException>(() => GiveBack(_tracker.GetAsset<SceneObject>(Bag)!));
    }

    private SceneObject Take() => _tracker.GetGameObject(Bag, null)!;

    /// <summary>
    /// Returns go in argument order, which sets the age of the parked bags, and the same bag may be
    /// passed twice.
    /// </summary>
    private void GiveBack(params SceneObject[] bags) =>
        Array.ForEach(bags, bag => _tracker.ReleaseGameObject(Bag, bag));
}
