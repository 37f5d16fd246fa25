/*
 * Supplies parents for head-up display elements, all under one canvas that the constructor of
 * UIMgr creates before any group is asked for. Elements are spread over groups of limited size,
 * and a new group is made when the existing ones are full. One separate host group is kept as the
 * last sibling, in front of the rest.
 */
namespace VeskFramework;

// Containers for head-up display elements, on a canvas below every view.
public sealed partial class UIMgr
{
    /// <summary>
    /// Children per group: one with 24 still takes another, while one with 25 is passed over.
    /// </summary>
    private const int HUDLimitSize = 25;
    private const int HUDOrderBelowRoot = 2;

    private readonly List<SceneObject> _hudBoardList = [];
    private readonly RectTransform _hudTopBoardRoot;
    private readonly Transform _hudTopBoradCache;
    private SceneObject? _hostHUDTopRoot;

    public SceneObject CreateHUD(string name) =>
        SceneObject.Create<RectTransform>(name, GetHUDTopBoardRoot().Transform).Owner;

    /// <summary>The first group that has room for another element.</summary>
    public SceneObject GetHUDTopBoardRoot() =>
        _hudBoardList.Find(group => group.Transform.ChildCount < HUDLimitSize) ?? CreateHUDBoardTopGroup();

    /// <summary>The group in front of all others. It starts at scale 0, and so unseen.</summary>
    public SceneObject GetHostHUDRoot()
    {
        // Made on first request, and made again if the object has since been destroyed.
        if (_hostHUDTopRoot.Exists) return _hostHUDTopRoot;
        var host = SceneObject.Create<RectTransform>("host_group", _hudTopBoardRoot);
        host.LocalScale = Vector3.Zero;
        return _hostHUDTopRoot = host.Owner;
    }

    private static RectTransform CreateHUDTopBoardRoot()
    {
        var canvas = GUIHelper.GetUIRoot();
        var root = SceneObject.Create<RectTransform>("HUDTopBoardRoot", canvas.Transform);
        root.Owner.Layer = LayerNames.NumberOf(LayerNames.UI);
        // A root order of 10 gives 8 here; a root without an order counts as 0 and gives -2.
        root.Owner.Add(new Canvas { SortingOrder = (canvas.SortingOrder ?? 0) - HUDOrderBelowRoot });
        return root;
    }

    private static Transform CreateHUDCache()
    {
        var cache = new SceneObject("HUDTopBoradCache");
        cache.KeepAcrossScenes();
        cache.SetActive(false);
        return cache.Transform;
    }

    private SceneObject CreateHUDBoardTopGroup()
    {
        var group = _hudTopBoradCache.ChildCount > 0 ? _hudTopBoradCache.GetChild(0) : NewGroup();
        group.SetParent(_hudTopBoardRoot, keepWorldPose: false);
        group.LocalScale = Vector3.One;
        // A new group goes behind the older ones. The host group is then moved to the end, which
        // also creates it along with the first group.
        group.SetAsFirstSibling();
        GetHostHUDRoot().Transform.SetAsLastSibling();
        _hudBoardList.Add(group.Owner);
        return group.Owner;
    }

    private RectTransform NewGroup()
    {
        var group = SceneObject.Create<RectTransform>("group", _hudTopBoardRoot);
        group.AnchoredPosition = Vector2.One;
        return group;
    }
}
