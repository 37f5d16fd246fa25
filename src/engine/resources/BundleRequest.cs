namespace Quellmarch.Engine;

/// <summary>A hold on an asset of a bundle. The desktop ships one bundle: the resources themselves.</summary>
public sealed class BundleRequest
{
    private BundleRequest(object? asset) => Asset = asset;

    /// <summary>Null when the path holds nothing of the type, and once released.</summary>
    public object? Asset { get; private set; }

    public static BundleRequest Load(string path, Type type) => new(Resources.Load(path, type));

    /// <summary>Completes as the next frame begins.</summary>
    public static void LoadAsync(string path, Type type, Action<BundleRequest> completed) =>
        NativeMessages.Current.Post(() => completed(Load(path, type)));

    public void Release() => Asset = null;
}
