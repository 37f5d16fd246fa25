/*
 * Checks that the list of running drawables stays short and ordered although nothing is drawn.
 * Piece makes the renderers, which are destroyed or switched off and on over many rounds before
 * the list is read.
 */
namespace Quellmarch.Engine.Tests;

public class DrawableTests : EngineTest
{
    private static readonly Mesh Dot = new([new(Vector3.Zero, Vector3.Up, 0), new(Vector3.One, Vector3.Up, 0)], []);

    [Fact]
    public void ARunThatIsNeverDrawnForgetsStoppedDrawablesAndKeepsTheRunningOnesInOrder()
    {
        var first = Piece();
        var pooled = Piece();
        for (var round = 0; round < 20; round++)
        {
            // ToList creates the pieces here, once; left lazy, they would come into being in the
            // loop that destroys them.
            var shortLived = Enumerable.Range(0, 300).Select(_ => Piece()).ToList();
            // Off in even rounds and on in odd ones, so it is running after round 19.
            pooled.Owner.SetActive(round % 2 == 1);
            Game.Step();
            foreach (var piece in shortLived) piece.Owner.Destroy();
            Game.Step();
        }

        // Twenty rounds enabled six thousand drawables; a listing that only drawing pruned would hold them all.
        Assert.InRange(Drawable.ListedCount, 2, 700);
        // Being switched off and on does not move pooled ahead of first.
        Assert.Equal([first, pooled], Drawable.Running());
    }

    private static MeshRenderer Piece() => new SceneObject("piece").Add(new MeshRenderer { Mesh = Dot });
}
