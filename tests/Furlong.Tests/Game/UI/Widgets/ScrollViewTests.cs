/*
 * Checks a scroll view's item bookkeeping and its scrolling through a real layout. Each test
 * builds its list through List, acts on the view, then lets the player run frames where the result
 * needs time. The expected offsets follow from a pitch of 110 per row and a viewport of 300.
 */
namespace Furlong.Tests;

public sealed class ScrollViewTests : UiFixture
{
    /// <summary>Rows of 100 with gaps of 10, in a viewport of 300.</summary>
    private UIScrollView List(Axis axis, int rows)
    {
        var view = new UIScrollView();
        var content = axis == Axis.Vertical ? Ui.Column(10) : Ui.Row(10);
        Show(Ui.List(view, axis, content, () => Block(100, 100).With(new UIScrollItem())).Size(300, 300));
        for (int i = 0; i < rows; i++)
            view.addItem<UIScrollItem>(new());
        return view;
    }

    /// <summary>
    /// Removing row 0 of four and cutting the capacity to two leaves the rows still numbered 1 and
    /// 2. Their height is 2 * 100 + 10 = 210, so removed rows take up no space.
    /// </summary>
    [Fact]
    public void Rows_keep_their_index_and_leave_the_layout_as_they_are_removed()
    {
        var view = List(Axis.Vertical, 4);
        var first = view.getFirstItem<UIScrollItem>();
        Assert.True(view.removeItem(first));
        Assert.False(view.removeItem(first));
        view.setCapacity<UIScrollItem>(2, 0);
        UiSystem.Current.LayOut();

        Assert.Equal([1, 2], [view.getItem(0)?.itemIndex, view.getItem(1)?.itemIndex]);
        Assert.Equal(210, view.scrollRect.Content.Size.Y);
        view.Dispose();
        Player.Step();
        Assert.Empty(view.scrollRect.Content.Owner.Children);
    }

    /// <summary>
    /// Row 3 starts at 3 * 110 = 330. Row 9 would start at 990, but ten rows measure 1090, so the
    /// offset stops at 1090 - 300 = 790. Two rows measure 210 and fit the viewport, so nothing
    /// moves and the callback must come within 0.05 seconds.
    /// </summary>
    [Theory]
    [InlineData(Axis.Vertical, 10, 3, 330)]
    [InlineData(Axis.Vertical, 10, 9, 790)]
    [InlineData(Axis.Vertical, 2, 1, 0)]
    [InlineData(Axis.Horizontal, 10, 3, 330)]
    [InlineData(Axis.Horizontal, 10, 9, 790)]
    [InlineData(Axis.Horizontal, 2, 1, 0)]
    public void A_smooth_scroll_ends_at_its_row_or_at_the_end_of_the_content(Axis axis, int rows, int row, float offset)
    {
        var view = List(axis, rows);
        bool isDone = false;
        if (axis == Axis.Vertical)
            view.snapToVerticalSmooth(row, 0.5f, () => isDone = true);
        else
            view.snapToHorizontal(row, false, () => isDone = true);

        Player.WaitUntil(() => isDone, seconds: offset == 0 ? 0.05 : 3);
        Assert.Equal(offset, view.scrollRect.Offset, tolerance: 1);
    }

    [Fact]
    public void A_list_jumps_to_a_row_and_runs_to_either_end()
    {
        var view = List(Axis.Vertical, 10);
        view.setVerticalNomalize(2);
        view.scrollToVertical(1);
        Assert.Equal(330, view.scrollRect.Offset);

        view.scrollToBottom(0.2f);
        Player.WaitSeconds(0.4);
        // VerticalPosition runs from 1 at the top to 0 at the bottom, the opposite way to Offset.
        Assert.Equal(0, view.scrollRect.VerticalPosition);
        view.scrollToTop(0.2f);
        Player.WaitSeconds(0.4);
        Assert.Equal(1, view.scrollRect.VerticalPosition);
    }
}
