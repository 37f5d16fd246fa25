namespace Quellmarch;

/// <summary>A skeletal effect in the scene.</summary>
public sealed class RigboneFxModel : SkeletalFxModel;
