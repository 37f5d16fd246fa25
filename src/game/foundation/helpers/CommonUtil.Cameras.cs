using VeskFramework;

namespace Quellmarch;

public static partial class CommonUtil
{
    /// <summary>The framework's orbit camera, which is built at the first call.</summary>
    public static Camera GetMainCamera() => GUIHelper.GetMainCamera();

    public static SceneObject GetMainGameObj() => GUIHelper.GetMainGameObj();
}
