using System.Text;

namespace Quellmarch;

/// <summary>Lookups of children and components, and the state of the device.</summary>
public static partial class CommonUtil
{
    public static int ChildCount(SceneObject? obj) => obj.Exists ? obj.Transform.ChildCount : 0;

    public static SceneObject? GetChild(SceneObject? obj, int index) =>
        obj.Exists ? obj.Transform.GetChild(index).Owner : null;

    /// <summary>The direct children whose own switch is on.</summary>
    public static int ActivedChildCount(Transform transform) =>
        transform.Children.Count(child => child.Owner.ActiveSelf);

    /// <summary>The first of that name, depth first, from the object itself on; active or not.</summary>
    public static SceneObject? GetGameObjectByName(SceneObject? obj, string childName) =>
        obj.Exists ? SelfAndDescendants(obj).FirstOrDefault(candidate => candidate.Name == childName) : null;

    /// <param name="childPath">"." is the object itself and ".." its parent.</param>
    public static SceneObject? FindChildByPath(SceneObject? obj, string childPath)
    {
        if (!obj.Exists)
        {
            Log.Warning("FindChildByPath方法传入的根节点为空！");
            return null;
        }

        return childPath switch
        {
            "." => obj,
            ".." => obj.Transform.Parent?.Owner,
            _ => obj.Transform.Find(childPath)?.Owner,
        };
    }

    public static void AddBtnMsg(SceneObject? obj, Action<SceneObject> callback) =>
        CommonHelper.AddBtnMsg(obj, callback);

    public static void RemoveBtnMsg(SceneObject? obj, Action<SceneObject>? callback) =>
        CommonHelper.RemoveBtnMsg(obj, callback);

    public static Vector2 WorldToUIPoint(Camera gameCamera, Canvas canvas, Vector3 worldPos) =>
        CommonHelper.WorldToUIPoint(gameCamera, canvas, worldPos);

    public static float GetTerrainHeight(float x, float y, float z, float fRadius) =>
        CommonHelper.GetTerrainHeight(new Vector3(x, y, z), fRadius);

    /// <summary>Despite its name, true for an asset that is present and alive.</summary>
    public static bool IsNull(object? asset) => AssetLoader.CheckAssetAlive(asset);

    public static byte[]? LoadTextWithBytes(string path) =>
        AssetLoader.Load<TextAsset>(path) is { } asset ? Encoding.UTF8.GetBytes(asset.Text) : null;

    /// <summary>Does nothing: the action is not run.</summary>
    public static void DelayInvokeNextFrame(Action action) { }

    private static IEnumerable<SceneObject> SelfAndDescendants(SceneObject obj) =>
        obj.GetAllInChildren<Transform>(includeInactive: true).Select(transform => transform.Owner);
}
