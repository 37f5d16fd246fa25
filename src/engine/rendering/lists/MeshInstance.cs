namespace Quellmarch.Engine;

/// <summary>One use of a mesh, laid out as the renderer's instance buffer holds it.</summary>
public readonly record struct MeshInstance(Matrix4x4 World, uint Tint, float Flash = 0);
