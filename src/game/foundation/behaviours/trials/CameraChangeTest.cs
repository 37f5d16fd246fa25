/*
 * One flag drives both cameras, so after a press one is active and the other not; until then their
 * authored states stand.
 */
namespace Quellmarch;

/// <summary>For developers: Space switches between two cameras.</summary>
public sealed class CameraChangeTest : Component
{
    public SceneObject mainCam = null!;
    public SceneObject otherCam = null!;
    public bool isMainCam = true;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Space)) return;
        isMainCam = !isMainCam;
        mainCam.SetActive(isMainCam);
        otherCam.SetActive(!isMainCam);
    }
}
