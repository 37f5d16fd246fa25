/*
 * Checks that a mesh cache shares one mesh per key while something holds it and composes it afresh
 * once it has been collected, counting in _builds how often the compose callback runs.
 */
using System.Runtime.CompilerServices;
using Quellmarch.Content;

namespace Quellmarch.Game.Tests;

public sealed class MeshCacheTests
{
    private int _builds;

    [Fact]
    public void AVariantIsBuiltOnceWhileUsedAndAgainOnlyAfterNothingHoldsIt()
    {
        var variant = ("test block", Guid.NewGuid());
        var held = BuildTwiceAndLetGo(variant);
        Assert.Equal(1, _builds);

        // An object with a finalizer outlives the first collection, so the second one is needed to
        // free it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(held.TryGetTarget(out _));

        var again = MeshCache.Of(variant, Compose);
        Assert.Same(again, MeshCache.Of(variant, Compose));
        Assert.NotSame(again, MeshCache.Of(("test block", Guid.NewGuid()), Compose));
        // One build before the collection, one after it, and one for the other key.
        Assert.Equal(3, _builds);
    }

    // In a frame of its own, so that nothing of this method's still holds the mesh.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Mesh> BuildTwiceAndLetGo(object variant)
    {
        var mesh = MeshCache.Of(variant, Compose);
        Assert.Same(mesh, MeshCache.Of(variant, Compose));
        return new WeakReference<Mesh>(mesh);
    }

    private void Compose(MeshBuilder mesh)
    {
        _builds++;
        mesh.Box(Color.White, default, Vector3.One);
    }
}
