/*
 * Turns the living particles into quads or mesh instances. Under a canvas, Paint adds quads to the
 * painter's list with an unturned viewer; elsewhere Draw hands the view either meshes or quads
 * turned to the camera. Both paths take position, size and colour from Appearance and leave the
 * particles unchanged.
 */
namespace Quellmarch.Engine;

public sealed partial class ParticleSystem : ICanvasItem
{
    // A spark is as long as the way that it flies in this many seconds.
    private const float StreakSeconds = 0.06f;

    void ICanvasItem.Paint(Painter painter) => DrawPictures(painter.List, Quaternion.Identity, painter.Alpha);

    internal override void Draw(View view)
    {
        // Under a canvas Paint draws the system, so drawing it here as well would show it twice.
        if (Count == 0 || GetInParents<Canvas>() is not null) return;
        if (Recipe.Mesh is not { } mesh)
        {
            DrawPictures(view.Effects, view.Camera.Transform.Rotation, 1);
            return;
        }

        foreach (var particle in _particles)
        {
            var (position, size, color) = Appearance(particle);
            var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
            // Set after scale and rotation are multiplied, so that neither of them shifts the
            // position.
            world.Translation = position;
            view.AddMesh(mesh, Recipe.Material, new MeshInstance(world, color.Packed), castsShadow: false);
        }
    }

    /// <summary>
    /// Particles that follow are stored in the emitter's space and scaled here; the others had the
    /// scale worked in at birth. With an emitter scale of 2, a size of 1 comes out as 2 either way.
    /// </summary>
    private (Vector3 Position, float Size, Color Color) Appearance(in Particle particle) => (
        Recipe.Follows ? Transform.TransformPoint(particle.Position) : particle.Position,
        particle.Size * Recipe.SizeOverLife.Evaluate(particle.Life) * (Recipe.Follows ? Transform.WorldScale.X : 1),
        Recipe.ColorOverLife.Evaluate(particle.Life) * particle.Tint);

    private void DrawPictures(TriangleList list, Quaternion viewer, float alpha)
    {
        if (Recipe.Picture is not { } picture) return;
        var (right, up) = Recipe.Facing == ParticleFacing.Ground
            ? (Vector3.Right, Vector3.Forward)
            : (viewer * Vector3.Right, viewer * Vector3.Up);

        foreach (var particle in _particles)
        {
            var (position, size, color) = Appearance(particle);
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var (width, height) = (size, size);
            if (Recipe.Facing == ParticleFacing.Stretched)
            {
                // The part of the velocity that the viewer sees. At 10 units a second across the
                // view a spark grows 0.6 longer; flying straight at the viewer it keeps its plain
                // size.
                var onScreen = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));
                (sin, cos) = MathF.SinCos(MathF.Atan2(onScreen.Y, onScreen.X));
                width += onScreen.Length() * StreakSeconds;
            }
            else if (Recipe.Facing == ParticleFacing.Fluttering)
            {
                // The cosine runs through zero to negative, which narrows the quad and then turns
                // it over.
                height *= 0.6f * MathF.Cos(particle.Angle * 2.3f);
            }
            else if (Recipe.Facing == ParticleFacing.Camera)
            {
                // Brought forward, or the ground would cut a glow in half.
                position += viewer * Vector3.Back * size / 2;
            }

            // These are the quad's full edges, turned by the angle. Half their sum is taken off
            // below because the position is the middle and AddQuad is given a corner.
            var (across, along) = ((right * cos + up * sin) * width, (up * cos - right * sin) * height);
            var paint = FlatVertex.Paint(color.WithAlpha(color.A * alpha), Recipe.Material == Material.Additive);
            list.AddQuad(picture, new Rect(0, 0, 1, 1), position - (across + along) / 2, across, along, paint);
        }
    }
}
