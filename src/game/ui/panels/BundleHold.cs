namespace Quellmarch;

/// <summary>Releases a bundle request when its object is destroyed.</summary>
internal sealed class BundleHold : Component
{
    internal BundleRequest? Request { get; init; }

    protected override void OnDestroyed() => Request?.Release();
}
