namespace Quellmarch;

/// <summary>Reaches the camera rig of the current scene.</summary>
public sealed class CameraCtrl : Singleton<CameraCtrl>
{
    /// <summary>Plays the intro and calls back at its end. Without a rig nothing happens.</summary>
    public void StartMove(bool isGuide, Action? callback) =>
        SceneObject.FindFirst<CameraFunc>()?.PlayMoveAnim(isGuide, callback);
}
