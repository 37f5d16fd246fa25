using Quellmarch.Content;

namespace Quellmarch.Game.Tests;

public sealed class MeshBuilderTests
{
    [Fact]
    public void AFinelyCutBlockShowsItsCutsAndCastsAClosedPlainerShapeBesideTheSolidsAroundIt()
    {
        var mesh = new MeshBuilder()
            .Box(Color.White, new Vector3(-3, 0, 0), Vector3.One)
            .Block(Color.White, default, new Vector3(1.4f), bevel: 0.07f)
            .Decal(Color.White, new Vector3(0, 0, 0.72f), new Vector2(0.5f))
            .Box(Color.White, new Vector3(3, 0, 0), Vector3.One)
            .Build();
        Assert.Contains(mesh.Vertices, vertex => MathF.Abs(vertex.Normal.X) is > 0.1f and < 0.9f);

        // Two boxes, and the block cut along its top only; the decal casts nothing.
        var silhouette = mesh.Silhouette;
        Assert.Equal((8 + 12 + 8, 12 + 20 + 12), (silhouette.Vertices.Length, silhouette.Indices.Length / 3));

        // Closed, and facing out: each edge is crossed once each way, and each face looks away from its solid's middle.
        var triangles = silhouette.Indices.Chunk(3).ToList();
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToList();
        Assert.All(edges, edge => Assert.Single(edges, other => other == (edge.Item2, edge.Item1)));
        Assert.All(triangles, triangle =>
        {
            var (a, b, c) = (At(triangle[0]), At(triangle[1]), At(triangle[2]));
            var middle = new Vector3(MathF.Round(a.X / 3) * 3, 0, 0);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a - middle) > 0);
        });

        Vector3 At(ushort index) => silhouette.Vertices[index].Position;
    }
}
