/*
 * Checks where rect transforms end up when anchors, sizes, cloning or a layout group decide. The
 * tests build boxes under Root, change one input and compare the positions or rectangles that
 * follow from it.
 */
namespace Quellmarch.Engine.Tests;

public class LayoutTests : CanvasTest
{
    [Fact]
    public void LocalAndAnchoredPositionAreTwoViewsOfOneValue()
    {
        var parent = Box(Root, "parent", 400, 600);
        var corner = Box(parent);
        corner.AnchorMin = corner.AnchorMax = new Vector2(0, 1);
        corner.AnchoredPosition = new Vector2(10, -20);
        // The anchor is the parent's top left corner, (-200, 300) from its centre; adding (10,
        // -20) gives (-190, 280).
        Near(new Vector3(-190, 280, 0), corner.LocalPosition);

        corner.LocalPosition = Vector3.Zero;
        Near(new Vector2(200, -300), corner.AnchoredPosition);
        parent.SizeDelta = new Vector2(600, 600);
        // Widening the parent keeps the anchored value but moves its corner to x = -300, and -300
        // + 200 = -100.
        Near(new Vector3(-100, 0, 0), corner.LocalPosition);
    }

    [Fact]
    public void AStretchedTemplateTakesTheSizeOfWhateverItIsClonedInto()
    {
        Resources.RegisterTemplate("Page", () =>
        {
            var page = SceneObject.Create<RectTransform>("page");
            var inner = Box(page, "inner");
            page.AnchorMin = inner.AnchorMin = Vector2.Zero;
            page.AnchorMax = inner.AnchorMax = Vector2.One;
            inner.SetOffsets(new Vector2(40, 0), new Vector2(0, -120));
            return page.Owner;
        });

        var inner = (RectTransform)Resources.Instantiate("Page", Root)!.Transform.Find("inner")!;
        // Offsets of 40 from the left and 120 from the top leave 1040 by 1800 of a 1080 by 1920
        // root.
        Assert.Equal(new Rect(40, 0, 1040, 1800), inner.ScreenRect);
    }

    [Fact]
    public void AGridPlacesOnlyActiveChildrenAndIsFittedAtOnce()
    {
        var grid = Box(Root).Owner.Add(new LayoutGroup { Columns = 2, Spacing = new Vector2(10) });
        grid.Owner.Add(new SizeFitter { FitsWidth = true, FitsHeight = true });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid.Transform, "cell", 100, 50)).ToList();
        cells[1].Owner.SetActive(false);

        grid.Rebuild();
        // Three active cells need two rows: 2 * 100 + 10 wide and 2 * 50 + 10 high.
        Near(new Vector2(210, 110), grid.RectTransform.Size);
        // The inactive cells[1] holds no place, so cells[2] moves up to the right of the first
        // row.
        Near(new Vector2(55, 30), cells[2].LocalPosition.XY);
        Near(new Vector2(-55, -30), cells[3].LocalPosition.XY);
    }
}
