/*
 * Checks the order in which CanvasOrder lists a screen's items, using one tree whose nested
 * canvases have lower, equal and higher orders than their surroundings.
 */
namespace Quellmarch.Engine.Tests;

public class CanvasOrderTests : CanvasTest
{
    [Fact]
    public void ItemsComeByTheirCanvasOrderAndInTheHierarchysOrderWithinOne()
    {
        // The orders run both ways, repeat, and nest.
        var a = Box(Root, "a");
        Box(a, "a's child").Owner.Add(new Canvas { SortingOrder = 5 });
        Box(Root, "b");
        var below = Box(Root, "below");
        below.Owner.Add(new Canvas { SortingOrder = -3 });
        Box(below, "below's child");
        var above = Box(Root, "above");
        above.Owner.Add(new Canvas { SortingOrder = 5 });
        Box(above, "top").Owner.Add(new Canvas { SortingOrder = 7 });
        Box(Root, "c").Owner.Add(new Canvas { SortingOrder = 5 });

        // By order: -3 gives below and its child, the root canvas a and b, 5 a's child, above and
        // c as the tree has them, and 7 top.
        var names = new CanvasOrder().OfScreen().Select(entry => ((Component)entry.Item).Owner.Name).ToList();
        Assert.Equal(["below", "below's child", "a", "b", "a's child", "above", "c", "top"], names);
    }
}
