/*
 * Lays out ten equal items along either axis of a scroll view and checks where snapping leaves the
 * offset.
 */
namespace Plumtail.Engine.Tests;

public sealed class ScrollViewTests : EngineTest
{
    // Ten items 200 long, 20 apart, 30 in from the content's ends, in a window 500 long: an item starts 30 + 220 * i along.
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 100, 0)]
    [InlineData(false, 130, 230)]
    [InlineData(false, 980, 890)]
    [InlineData(false, 1740, 1550)]
    [InlineData(true, 130, 230)]
    [InlineData(true, 1740, 1550)]
    public void Snapping_moves_to_the_nearest_offset_that_cuts_no_item_at_the_start(bool isHorizontal, float offset, float snapped)
    {
        var items = new LayoutGroup(isHorizontal ? LayoutGroup.Row : 1, new Vector2(20)) { Padding = new Vector2(30) }.Holding(
            Enumerable.Range(0, 10).Select(_ => new Node().Sized(200)));
        var list = Ui.AddChild(new ScrollView(items, isHorizontal).Sized(500));
        Frames();

        // The content is 2240 long, so 1740 is the furthest offset. The stop at 1770 is nearer but
        // out of reach, so the list goes back to 1550, 20 before the item at 1570.
        list.Offset = offset;
        list.SnapToWholeItem();
        Assert.Equal(snapped, list.Offset);
        Assert.False(list.CutsAnItemAt(list.Offset));
    }
}
