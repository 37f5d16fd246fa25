namespace Quellmarch.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Drawable
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; }

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 to 1: how far the mesh is washed out to white, as when it is hit.</summary>
    public float Flash { get; set; }

    public bool CastsShadow { get; set; } = true;

    internal override void Draw(View view)
    {
        if (Mesh is null) return;
        view.AddMesh(Mesh, Material, new MeshInstance(Transform.LocalToWorld, Tint.Packed, Flash), CastsShadow);
    }
}
