/*
 * Builds the main camera on the first request and holds its controller for the run. The getters
 * and drag handlers all reach it through GetMainCamCtrl, so any of them can trigger the building.
 */
using Quellmarch;

namespace VeskFramework;

/// <summary>Finds, or builds at their first use, the framework's scene-wide cameras and canvases.</summary>
public static partial class GUIHelper
{
    private static readonly PerRun<MainCameraCtrl?> MainCamCtrl = new();

    /// <summary>The layers that the framework's cameras see.</summary>
    public static LayerMask DefaultSceneCullMask =>
        LayerMask.Of("Default", "Water", "Terrain", "Building", "SmallBuilding", "Sky", "Grass", "Ground");

    public static Camera GetMainCamera() => GetMainCamCtrl().Require<Camera>();

    public static SceneObject GetMainGameObj() => GetMainCamCtrl().Owner;

    /// <summary>
    /// Tests Exists on the stored controller, and builds and stores another when that fails.
    /// </summary>
    public static MainCameraCtrl GetMainCamCtrl() =>
        MainCamCtrl.Value.Exists ? MainCamCtrl.Value : MainCamCtrl.Value = CreateMainCamera();

    public static void MainCameraOnDrag(string name, Vector2 deltaPos, Vector2 curPos) =>
        GetMainCamCtrl().HandleCameraEvent(deltaPos);

    /// <summary>
    /// Sends a zero delta whatever deltaPos holds, so the release itself adds no movement.
    /// </summary>
    public static void MainCameraOnEndDrag(string name, Vector2 deltaPos, Vector2 curPos) =>
        GetMainCamCtrl().HandleCameraEvent(Vector2.Zero);

    private static MainCameraCtrl CreateMainCamera()
    {
        var root = new SceneObject("Main Camera Root");
        root.KeepAcrossScenes();

        var camera = new SceneObject("Main Camera", root.Transform) { Tag = Camera.MainTag };
        camera.Add(new Camera { Background = Color.Black, Near = 1, Far = 1000, Sees = DefaultSceneCullMask });
        camera.Add<ClipPlayer>();
        // Centred 5 ahead with a depth of 10, the trigger reaches from the camera to 10 units in
        // front of it.
        camera.Add(new BoxCollider { Size = new Vector3(1, 1, 10), Center = new Vector3(0, 0, 5), IsTrigger = true });
        camera.Add<Body>().IsKinematic = true;
        SoundListener.Place = camera.Transform;
        // Sits on the same object as the Camera, which GetMainCamera relies on.
        return camera.Add<MainCameraCtrl>();
    }
}
