/*
 * Passes requests for cameras and UI roots on to GUIHelper, so that callers need not name the
 * framework. Nothing is kept here: what a call returns is whatever GUIHelper holds at that time.
 */
using VeskFramework;

namespace Quellmarch;

public static partial class CommonUtil
{
    /// <summary>The framework's orbit camera, which is built at the first call.</summary>
    public static Camera GetMainCamera() => GUIHelper.GetMainCamera();

    public static SceneObject GetMainGameObj() => GUIHelper.GetMainGameObj();

    public static Canvas GetUIRoot() => GUIHelper.GetUIRoot();

    public static SceneObject GetUIRootObj() => GUIHelper.GetUIRootObj();

    public static Transform GetUIRootTransform() => GetUIRootObj().Transform;

    public static Camera GetUICamera() => GUIHelper.GetUICamera();

    public static SceneObject GetUICameraObj() => GUIHelper.GetUICameraObj();

    public static Camera GetEffectCamera() => GUIHelper.GetEffectCamera();

    public static SceneObject GetEffectCameraObj() => GUIHelper.GetEffectCameraObj();

    /// <summary>Lets drags on a full-screen mask steer the orbit camera.</summary>
    public static void HandleMainCameraEvent(SceneObject? fullMask)
    {
        // The drag and its end are registered separately, and both are handled by GUIHelper; the
        // mask only supplies the touches.
        TouchHelper.AddDragListener(fullMask, GUIHelper.MainCameraOnDrag);
        TouchHelper.AddEndDragListener(fullMask, GUIHelper.MainCameraOnEndDrag);
    }
}
