namespace Quellmarch.Engine;

/// <summary>A ribbon through world points that always faces the camera: a beam or a bolt.</summary>
public class Line : Drawable
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Its middle column is laid across the ribbon.</summary>
    public Texture? Picture { get; set; }

    public float Width { get; set; } = 1;

    /// <summary>From the first point to the last.</summary>
    public Curve WidthAlong { get; set; } = Curve.Constant(1);

    public Gradient ColorAlong { get; set; } = Color.White;

    public bool IsAdditive { get; set; }

    internal override void Draw(View view)
    {
        if (Picture is null || Points.Count < 2) return;
        var eye = view.Camera.Transform.Position;
        var last = Edge(0, eye);
        for (var i = 1; i < Points.Count; i++)
        {
            var next = Edge(i, eye);
            view.Effects.AddQuad(Picture, last.Left, last.Right, next.Right, next.Left);
            last = next;
        }
    }

    private (FlatVertex Left, FlatVertex Right) Edge(int index, Vector3 eye)
    {
        var (point, share) = (Points[index], (float)index / (Points.Count - 1));
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var side = Vector3.Cross(along, point - eye).Normalized * Width * WidthAlong.Evaluate(share) / 2;
        var paint = FlatVertex.Paint(ColorAlong.Evaluate(share), IsAdditive);
        return (new(point - side, new Vector2(0.5f, 0), paint), new(point + side, new Vector2(0.5f, 1), paint));
    }
}
