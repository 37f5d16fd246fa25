namespace Quellmarch;

// The two loading overlays: one over the screen as it is, one with a background of its own.
public sealed partial class UIController
{
    [Authored] internal SceneObject? _LoadingPanelPrefab;
    [Authored] internal SceneObject? _LoadingWithBGPrefab;

    private SceneObject? _loadingPanel;
    private SceneObject? _loadingWithBG;

    public void ShowLoadingPanel() => _loadingPanel ??= _LoadingPanelPrefab?.Clone(BlockerRoot);

    public void HideLoadingPanel() => Discard(ref _loadingPanel);

    public void ShowLoadingWithBG() => _loadingWithBG ??= _LoadingWithBGPrefab?.Clone(BlockerRoot);

    public void HideLoadingWithBG() => Discard(ref _loadingWithBG);

    private static void Discard(ref SceneObject? overlay)
    {
        overlay?.Destroy();
        overlay = null;
    }
}
