namespace Quellmarch;

/// <summary>A skeletal effect on the canvas.</summary>
public sealed class UIFxRigboneModel : SkeletalFxModel;
