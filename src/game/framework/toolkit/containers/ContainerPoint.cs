namespace TessellFramework;

/// <summary>A place in a container. The default one, without a root, is no place.</summary>
public struct ContainerPoint
{
    public Transform? root;

    /// <summary>In the root's own space.</summary>
    public Vector3 offset;
    public int layer;
    public int index;

    /// <summary>In the world.</summary>
    public readonly Vector3 Position => root?.TransformPoint(offset) ?? offset;

    public void Init(Transform? root, Vector3 offset, int layer, int index) =>
        (this.root, this.offset, this.layer, this.index) = (root, offset, layer, index);
}
