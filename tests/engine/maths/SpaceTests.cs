/*
 * Checks the conventions of rotations and transforms: the signs of turns, the ranges of angles
 * that are read back, and what a change of parent preserves. Expected values are compared through
 * Near, since the arithmetic rounds.
 */
namespace Quellmarch.Engine.Tests;

public class SpaceTests : EngineTest
{
    /// <summary>
    /// Angles read back from 0 up to 360, so -45 gives 315. With x at 90, y and z turn about the
    /// same axis and only their difference survives: 40 - 10 reads as y = 30, z = 0.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 30, 10, 200, 30)]
    [InlineData(-45, -90, 0, 315, 270, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(90, 40, 10, 90, 30, 0)]
    public void EulerAnglesReadBack(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.01f);

    [Fact]
    public void TurnsAndDegenerateDirections()
    {
        Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);

        var transform = new SceneObject("gun").Transform;
        transform.Forward = Vector3.Down;
        // A zero vector has no direction, so the assignment leaves the rotation as it was.
        transform.Forward = Vector3.Zero;
        Near(Vector3.Down, transform.Forward);

        transform.Position = new Vector3(0, 0, -5);
        transform.LookAt(Vector3.Zero);
        transform.RotateAround(Vector3.Zero, Vector3.Up, 90);
        // A quarter turn about up takes forward to right, so 5 behind the origin becomes 5 to its
        // left, and the facing turns along with it.
        Near(new Vector3(-5, 0, 0), transform.Position);
        Near(Vector3.Right, transform.Forward);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollow()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.One, new Vector3(0, 90, 0), new Vector3(2));
        var child = new SceneObject("child").Transform;
        child.Position = new Vector3(4, 5, 6);

        child.SetParent(parent);
        Near(new Vector3(4, 5, 6), child.Position);
        Near(Vector3.Forward, child.Forward);
        // The parent's scale of 2 must not show, so the child's own scale has to become a half.
        Near(Vector3.One, child.WorldScale);

        parent.Position += Vector3.Up;
        // The parent's move of 1 arrives as 1: its scale applies to the child's offset, not to its
        // own movement.
        Near(new Vector3(4, 6, 6), child.Position);
    }
}
