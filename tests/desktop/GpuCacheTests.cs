/*
 * Checks when a cache of per-texture copies disposes them: at the end of the frame for a discarded
 * texture, and only after a long time without a lookup for the others.
 */
namespace Quellmarch.Desktop.Tests;

public class GpuCacheTests
{
    [Fact]
    public void ADiscardedTexturesCopyIsFreedAtTheEndOfTheFrameAndOthersOnlyOnceLongUndrawn()
    {
        var cache = new GpuCache<Texture, Copy>(_ => new Copy());
        var (discarded, kept, drawn) = (new Texture(4, 4), new Texture(4, 4), new Texture(4, 4));
        var copies = new[] { cache[discarded], cache[kept], cache[drawn] };

        discarded.Discard();
        cache.EndFrame();
        Assert.Equal([true, false, false], copies.Select(copy => copy.IsFreed));

        // Only the lookup through the indexer counts as use, so the 700 frames age the kept
        // texture but not the drawn one.
        for (var frame = 0; frame < 700; frame++)
        {
            Assert.Same(copies[2], cache[drawn]);
            cache.EndFrame();
        }

        Assert.Equal([true, true, false], copies.Select(copy => copy.IsFreed));
        Assert.NotSame(copies[1], cache[kept]);
    }

    private sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose()
        {
            // A second disposal of the same copy fails the test here, where a plain flag would
            // hide it.
            Assert.False(IsFreed);
            IsFreed = true;
        }
    }
}
