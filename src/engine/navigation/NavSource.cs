namespace Quellmarch.Engine;

/// <summary>A mesh at a pose, to be walked on or around.</summary>
public readonly record struct NavSource(Mesh Mesh, Matrix4x4 ToWorld);
