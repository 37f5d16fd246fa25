namespace Quellmarch;

/// <summary>Has the camera on its object ask for a depth texture while this component is enabled.</summary>
public sealed class CameraDeath : Component
{
    protected override void OnEnabled() => Require<Camera>().WantsDepthTexture = true;

    protected override void OnDisabled() => Require<Camera>().WantsDepthTexture = false;
}
