namespace Quellmarch.Content;

/// <summary>Builds the objects that a model is made of.</summary>
internal static class Parts
{
    extension(Transform parent)
    {
        /// <summary>An empty child: a joint, a muzzle or a marker.</summary>
        public Transform Joint(string name, Vector3 at = default, Vector3 turn = default)
        {
            var joint = new SceneObject(name, parent).Transform;
            (joint.LocalPosition, joint.LocalEulerAngles) = (at, turn);
            return joint;
        }

        /// <summary>A child that shows a mesh.</summary>
        public Transform Part(string name, Mesh mesh, Vector3 at = default, Vector3 turn = default) =>
            parent.Joint(name, at, turn).Showing(mesh);

        public Transform Showing(Mesh mesh, Material material = Material.Lit, bool castsShadow = true)
        {
            parent.Owner.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = castsShadow });
            return parent;
        }

        public Transform OnLayer(string layer)
        {
            parent.Owner.Layer = LayerNames.NumberOf(layer);
            return parent;
        }

        public Transform WithBox(Vector3 size, Vector3 center = default)
        {
            parent.Owner.Add(new BoxCollider { Size = size, Center = center });
            return parent;
        }

        /// <summary>An attack loosens whatever has no body, so what must stay put gets a kinematic one.</summary>
        public Transform Kinematic()
        {
            parent.Owner.Add(new Body { IsKinematic = true });
            return parent;
        }
    }
}
