/*
 * Loads a template through a bundle request, opens the panel with the ordinary OpenPage or
 * OpenWindow, and ties the request to the panel that results.
 */
namespace Quellmarch;

// Screens whose templates come from the bundle loader. Each holds its request for as long as it lives.
public sealed partial class UIController
{
    /// <summary>
    /// An open page comes back without a load, and args are then unused.
    /// </summary>
    public T? OpenPageFromAssets<T>(string assetName, object? args = null) where T : UIPage =>
        _pageDict.ContainsKey(typeof(T))
            ? BringBack<T>(ref _currentPage)
            : FromBundle(assetName, template => OpenPage<T>(template, args));

    /// <inheritdoc cref="OpenWindow{T}(SceneObject, object?, bool, bool, bool)"/>
    public T? OpenWindowFromAsset<T>(
        string assetName,
        object? arg = null,
        bool closeCurrentWin = false,
        bool hideCurrentWin = true,
        bool clearFlag = false)
        where T : UIWindow =>
        FromBundle(assetName, template => OpenWindow<T>(template, arg, closeCurrentWin, hideCurrentWin, clearFlag));

    private static T? FromBundle<T>(string assetName, Func<SceneObject, T?> open) where T : UIPanel
    {
        var request = BundleRequest.Load(assetName, typeof(SceneObject));
        if (request.Asset is not SceneObject template)
        {
            ReportMissing(assetName);
            return null;
        }

        var panel = open(template);
        // A panel without a hold takes over the request. A reused window that already has one, or
        // an opening that gave null, has no use for the new request, so it is released.
        if (panel is { request: null }) panel.Owner.Add(new BundleHold { Request = request });
        else request.Release();
        return panel;
    }
}
