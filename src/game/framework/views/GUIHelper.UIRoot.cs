using Quellmarch;

namespace VeskFramework;

public static partial class GUIHelper
{
    public const string UIRootTag = "UIRoot";
    public const string UIRootPath = "UGUIRoot";
    public const string CanvasName = "Canvas";
    public const string UICameraName = "UICamera";

    private static readonly PerRun<Camera?> EffectCamera = new();

    /// <summary>The canvas of the framework's views. It is looked up in the scene at every call.</summary>
    public static Canvas GetUIRoot() => PartOf<Canvas>(SceneObject.FindByTag(UIRootTag) ?? UGUICreate(), CanvasName);

    public static SceneObject GetUIRootObj() => GetUIRoot().Owner;

    public static Camera GetUICamera() => PartOf<Camera>(GetUIRootObj(), UICameraName);

    public static SceneObject GetUICameraObj() => GetUICamera().Owner;

    /// <summary>Takes the picture to blur. It is moved to the main camera's position but not turned.</summary>
    public static Camera GetEffectCamera()
    {
        if (!EffectCamera.Value.Exists) EffectCamera.Value = CreateEffectCamera();
        EffectCamera.Value.Transform.Position = GetMainCamera().Transform.Position;
        return EffectCamera.Value;
    }

    public static SceneObject GetEffectCameraObj() => GetEffectCamera().Owner;

    private static SceneObject UGUICreate()
    {
        var root = CommonHelper.InstantiateGoByPrefab(AssetLoader.Load<SceneObject>(UIRootPath), null)
            ?? throw new InvalidOperationException($"There is no template {UIRootPath}.");
        root.KeepAcrossScenes();
        return root;
    }

    private static T PartOf<T>(SceneObject root, string name) where T : Component =>
        CommonHelper.GetComponentByName<T>(root, name)
        ?? throw new InvalidOperationException($"\"{root.Name}\" holds no {typeof(T).Name} named \"{name}\".");

    private static Camera CreateEffectCamera()
    {
        var owner = new SceneObject("EffectCamera");
        owner.KeepAcrossScenes();
        var camera = owner.Add(new Camera { Sees = DefaultSceneCullMask, Enabled = false });

        // Without its filter the blur would switch itself off for good at its first frame.
        owner.Add(new ImageEffectUIBlur { effectShader = Resources.Load<BlurFilter>(ImageEffectUIBlur.ShaderName) });
        return camera;
    }
}
