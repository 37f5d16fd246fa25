using System.Diagnostics.CodeAnalysis;

namespace Quellmarch;

/// <summary>The framework's small recurring jobs: here those with objects, buttons and the scene.</summary>
public static partial class CommonHelper
{
    public const int chineseNumIndex = 1;

    private const float CastFromAbove = 300;
    private const float RayReach = 400;
    private const float SphereReach = 350;

    public static T? AddSingleComponent<T>(SceneObject? obj) where T : Component, new() =>
        CommonUtil.CanAddTo(obj) ? obj.GetOrAdd<T>() : null;

    public static T? GetComponentByName<T>(SceneObject? obj, string name) where T : Component =>
        GetComponentsByName<T>(obj).Find(component => component.Name == name);

    /// <summary>All of that type on the object and below it, active or not.</summary>
    public static List<T> GetComponentsByName<T>(SceneObject? obj) where T : Component =>
        obj.Exists ? obj.GetAllInChildren<T>(includeInactive: true) : [];

    /// <summary>The object and those below it whose names contain a text.</summary>
    public static List<SceneObject> GetGameObjectsByName(SceneObject? obj, string childName) =>
        GetComponentsByName<Transform>(obj).ConvertAll(node => node.Owner)
            .FindAll(each => each.Name.Contains(childName));

    /// <summary>Replaces every listener of the object's button.</summary>
    public static void AddBtnMsg(SceneObject? obj, Action<SceneObject> callback)
    {
        if (TryClearButton(obj, out var button)) button.Clicked += () => callback(button.Owner);
    }

    /// <summary>Removes every listener, whichever callback is named.</summary>
    public static void RemoveBtnMsg(SceneObject? obj, Action<SceneObject>? callback) => TryClearButton(obj, out _);

    /// <summary>A copy with the template's name and local pose.</summary>
    public static SceneObject? InstantiateGoByPrefab(SceneObject? template, SceneObject? parent) =>
        template.Exists ? template.Clone(parent.Exists ? parent.Transform : null) : null;

    /// <summary>The framework locks no feature.</summary>
    public static CheckFuncResult CheckFuncOpen(string funcName, bool isTips) => CheckFuncResult.True;

    public static bool IsArrayContainString(string? key, IEnumerable<string>? strList) =>
        key is not null && strList is not null && strList.Contains(key);

    public static Vector2 WorldToUIPoint(Camera gameCamera, Canvas canvas, Vector3 worldPos) =>
        canvas.RectTransform.ScreenToLocal(gameCamera.WorldToScreen(worldPos).XY, canvas.Camera);

    /// <summary>
    /// The height of the "Terrain" layer under a point, or under a ball around it; 0 where there is none.
    /// </summary>
    public static float GetTerrainHeight(Vector3 vPos, float fRadius)
    {
        var (ray, terrain) = (new Ray(vPos + Vector3.Up * CastFromAbove, Vector3.Down), LayerMask.Of("Terrain"));
        var isFound = fRadius == 0
            ? Physics.Raycast(ray, out var hit, vPos.Y + RayReach, terrain)
            : Physics.SphereCast(ray, fRadius, out hit, vPos.Y + SphereReach, terrain);
        return isFound ? hit.Point.Y : 0;
    }

    public static float GetNavMeshHeight(Vector3 vPos) => GetTerrainHeight(vPos, 0);

    /// <summary>A part that reaches beyond the texture is cut to fit, with a warning.</summary>
    public static Sprite? SliceTextureToSprite(Texture? texture2D, float x, float y, float width, float height)
    {
        if (!texture2D.Exists)
        {
            Log.Warning("Texture2D 不能为空！");
            return null;
        }

        if (x + width > texture2D.Width) Log.Warning("the width is larger then texture2D width!");
        if (y + height > texture2D.Height) Log.Warning("the height is larger then texture2D height!");
        var part = new Rect(x, y, MathF.Min(width, texture2D.Width - x), MathF.Min(height, texture2D.Height - y));
        return Sprite.FromTexture(texture2D, part, new Vector2(0.5f));
    }

    /// <summary>The framework has no host for routines here, so this and the next three do nothing.</summary>
    public static void StartCoroutine(IEnumerable<Wait> routine) { }

    public static void StartCoroutine(string methodName, object? value) { }

    public static void StopCoroutine(string methodName) { }

    public static void StopAllCoroutines() { }

    private static bool TryClearButton(SceneObject? obj, [NotNullWhen(true)] out Button? button)
    {
        button = obj.Exists ? obj.Get<Button>() : null;
        if (button is null) Log.Warning(obj.Exists ? "该按钮没有挂载button组件！" : "ButtonObj为空！");
        button?.ClearListeners();
        return button is not null;
    }
}
