namespace Quellmarch.Engine;

/// <summary>A corner of a mesh. Its colour is <see cref="Engine.Color.Packed"/>.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color);
