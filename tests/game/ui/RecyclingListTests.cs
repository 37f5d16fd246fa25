/*
 * Scrolls a recycling list of 1000 rows by wheel, drag, jump and glide, and checks that the rows
 * in view keep their cells. Fill must run first, since it sets both the list and the direction in
 * which Offset is measured. Checked then wraps a movement and compares cells with computed
 * positions.
 */
using Quellmarch.Content;
using UIFramework;

namespace Quellmarch.Tests;

public sealed class RecyclingListTests : CanvasTest
{
    private const int Count = 1000;
    private const int Stride = 105;
    private const int Window = 640;

    private ScrollRectEx _list = null!;
    /// <summary>
    /// The way the content moves as the list advances, up or left, so that Offset grows from 0 in
    /// both layouts.
    /// </summary>
    private Vector2 _onward;

    private float Offset => Vector2.Dot(_list._content.AnchoredPosition, _onward);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShowsTheRightRowsUnderDragAndWheel(bool vertical)
    {
        Fill(vertical);
        var middle = Screen.Size / 2;
        for (var i = 0; i < 40; i++) Checked(() => Game.TurnWheel(middle, -1));
        Assert.Equal(40 * Stride, Offset, 1);

        foreach (var way in new[] { 1, 1, -1, -1, -1, -1, -1, -1 })
        {
            var before = Offset;
            Checked(() => Game.Drag(middle - way * _onward * 250, middle + way * _onward * 250, way > 0 ? 10 : 2));
            for (var frame = 0; frame < 90; frame++) Checked(() => Game.Step());
            Assert.True(way < 0 || Offset > before + 500);
        }

        Assert.Equal(0, Offset, 1);
        Assert.Equal(_list.viewCount, _list._content.ChildCount);
    }

    /// <summary>
    /// For 500, (500 - 2) * 105 = 52290. For 999, 997 * 105 = 104685 lies past the end, so the
    /// offset stops at 104355; for 1, -105 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(500, 498 * Stride)]
    [InlineData(999, Count * Stride - 5 - Window)]
    [InlineData(1, 0)]
    public void JumpsAndGlidesAsFarAsTheEndsAllow(int index, int offset)
    {
        Fill(vertical: true);
        Checked(() => _list.SetToIndex(index, 2));
        Assert.Equal(offset, Offset);

        // Moves away first, so that the glide has a distance to cover, and with time stopped it
        // must still arrive.
        _list.SetToIndex(700, 0);
        Time.Scale = 0;
        var arrivals = 0;
        _list.SetIndexAnim(index, 2, () => arrivals++, 1, Ease.Linear);
        for (var frame = 0; frame < 45; frame++) Checked(() => Game.Step());
        Assert.Equal((offset, 1), (Offset, arrivals));

        _list.viewCount = 3;
        _list.UpdateContne(3);
        Game.Step();
        Assert.Equal([0, 1, 2], _list._content.Children.Select(cell => cell.Require<ScrollRectItem>().Index));
    }

    private void Fill(bool vertical)
    {
        (_list, var cell) = Page.RecyclingList(new Vector2(Window), new Vector2(100), 5, vertical);
        cell.Owner.Add<ScrollRectItem>();
        _onward = vertical ? Vector2.UnitY : -Vector2.UnitX;
        _list.UpdateContne(Count);
    }

    /// <summary>After the deed, every row in the window has its cell, in its place.</summary>
    private void Checked(Action deed)
    {
        deed();
        // At offset 4200 this checks rows 40 (4201 / 105) to 46 (4839 / 105). The pixel of slack
        // at each edge spares rows that rounding alone brings into view.
        var last = Math.Min(Count - 1, (int)((Offset + Window - 1) / Stride));
        for (var row = Math.Max(0, (int)((Offset + 1) / Stride)); row <= last; row++)
        {
            Assert.Equal(_list.GetPosition(row), _list.GetScrollItemByIndex(row)?.Transform.LocalPosition);
        }
    }
}
