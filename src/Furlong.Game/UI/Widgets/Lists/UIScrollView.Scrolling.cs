/*
 * Scrolls the list to a row or to an end. The snap methods wait for the end of the frame before
 * they measure, so rows added or removed later in that frame count; the methods they call force a
 * layout and move the content. Horizontal moves use a position from 0 to 1, while vertical moves
 * to a row use an offset in layout units.
 */
namespace OrvexHelper;

public partial class UIScrollView
{
    private const float HorizontalSmoothTime = 0.3f;
    /// <summary>
    /// Smoothing slows down as it nears the target, so being this close counts as having arrived.
    /// </summary>
    private const float HorizontalArrival = 0.001f;

    /// <summary>
    /// Kept so that a new horizontal scroll can end the one before it.
    /// </summary>
    private Routine? m_coHorizontalNormalize;

    public Area getViewPortRect() => scrollRect.Viewport.Bounds;

    /// <summary>How much larger the content is than the viewport.</summary>
    public Vector2 getScrolledContentSizeDelta() => scrollRect.Content.Size - scrollRect.Viewport.Size;

    /// <summary>
    /// Each cell is counted with one spacing: a content 450 wide with cells of 100 and gaps of 10
    /// gives 4. Without a grid the answer is 0.
    /// </summary>
    public int getGridLayoutItemWidthCount() =>
        m_content.Get<GridLayout>() is { } grid
            ? (int)(scrollRect.Content.Size.X / (grid.CellSize.X + grid.Spacing.X))
            : 0;

    /// <summary>The horizontal position that shows a row where row 0 stands at first; 0 when the content fits.</summary>
    public float calcItemHorizontalNormalize(int itemIndex)
    {
        UiSystem.Current.LayOut();
        float width = getScrolledContentSizeDelta().X;
        if (width <= 0 || getItem(itemIndex) is not { } item)
            return 0;
        // Measured from row 0, so padding before it drops out. A row 600 further on, with 1000 of
        // hidden width, gives 0.6; with only 400 hidden it is held at 1, the end.
        return MathX.Clamp01(MathF.Abs(item.Owner.LocalPosition.X - m_items[0].Owner.LocalPosition.X) / width);
    }

    public void firstItemToCenterFromPadding()
    {
        UiSystem.Current.LayOut();
        if (m_content.Get<RowLayout>() is not { } layout || getItem(0) is not { } first)
            return;
        // A viewport of 500 and a row of 100 give 200 on each side, which puts row 0 in the middle
        // when the list is at its start.
        int padding = (int)((scrollRect.Viewport.Size.X - first.Rect().Size.X) / 2);
        layout.Padding = layout.Padding with { Left = padding, Right = padding };
    }

    /// <summary>
    /// Neither choice is animated: one puts the row at the top, the other adds the row's offset to
    /// the present one in a single step.
    /// </summary>
    public void snapToVertical(int itemIndex, bool isImmediately) =>
        afterThisFrame(
            itemIndex,
            isImmediately ? () => setVerticalNomalize(itemIndex) : () => scrollToVertical(itemIndex)
        );

    public void snapToHorizontal(int itemIndex, bool isImmediately, Action? doneCallback = null) =>
        afterThisFrame(itemIndex, () => setHorizontalNomalize(itemIndex, isImmediately, doneCallback));

    /// <summary>Moves the content up by a row's offset over <paramref name="fTime"/> seconds, or until its end.</summary>
    public void snapToVerticalSmooth(int itemIndex, float fTime, Action? cb = null) =>
        afterThisFrame(itemIndex, () => StartRoutine(coSnapToVerticalSmooth(itemIndex, fTime, cb)));

    /// <summary>Puts a row at the top.</summary>
    public void setVerticalNomalize(int itemIndex)
    {
        if (verticalOffset(itemIndex) is { } offset)
            scrollRect.Offset = offset;
    }

    /// <summary>Moves the content up by a row's offset, from wherever it stands.</summary>
    public void scrollToVertical(int itemIndex) => scrollRect.Offset += verticalOffset(itemIndex) ?? 0;

    public void setHorizontalNomalize(int itemIndex, bool isImmediately, Action? doneCallback = null)
    {
        float target = calcItemHorizontalNormalize(itemIndex);
        // The callback of a scroll stopped here is not called.
        m_coHorizontalNormalize?.Stop();
        if (isImmediately)
        {
            scrollRect.HorizontalPosition = target;
            doneCallback?.Invoke();
        }
        else
        {
            m_coHorizontalNormalize = StartRoutine(coHorizontalNormalize(target, doneCallback));
        }
    }

    /// <summary>
    /// Vertical position 0 is the bottom and 1 the top.
    /// </summary>
    public void scrollToBottom(float scrollTime) => StartRoutine(coScrollToEnd(0, scrollTime));

    public void scrollToTop(float scrollTime) => StartRoutine(coScrollToEnd(1, scrollTime));

    /// <summary>Rows are taken to be equally high. Null when the content is neither a column nor a grid.</summary>
    private float? verticalOffset(int itemIndex)
    {
        UiSystem.Current.LayOut();
        float? spacing = m_content.Get<ColumnLayout>()?.Spacing ?? m_content.Get<GridLayout>()?.Spacing.Y;
        // Null from either the spacing or the row makes the whole result null, and the callers
        // then leave the list where it is. Row 3, with rows 100 high and gaps of 10, gives 330.
        return (spacing + getItem(itemIndex)?.Rect().Size.Y) * itemIndex;
    }

    private void afterThisFrame(int itemIndex, Action action)
    {
        // Called only to report a bad index while the caller is still on the stack. The action
        // looks the row up again, since the list may have changed by then.
        isItemIndex(itemIndex);
        StartRoutine(coAfterThisFrame());

        IEnumerator<Wait> coAfterThisFrame()
        {
            yield return Wait.EndOfFrame;
            action();
        }
    }

    private IEnumerator<Wait> coSnapToVerticalSmooth(int itemIndex, float fTime, Action? cb)
    {
        if (verticalOffset(itemIndex) is { } offset)
        {
            float start = scrollRect.Offset;
            for (float elapsed = 0; ; )
            {
                elapsed += TimeHelper.deltaTime;
                // The last step uses exactly 1, so the move ends on the full offset however long
                // the frame was. A time of 0 also lands here, without dividing by it.
                scrollRect.Offset = start + offset * (elapsed < fTime ? elapsed / fTime : 1);
                // Besides running out of time, the move ends at the bottom of the list or when
                // there is nothing to scroll. The callback follows in each case.
                if (elapsed >= fTime || offset == 0 || scrollRect.VerticalPosition <= 0 || scrollRect.Range == 0)
                    break;
                yield return Wait.Frame;
            }
        }
        cb?.Invoke();
    }

    private IEnumerator<Wait> coHorizontalNormalize(float target, Action? doneCallback)
    {
        // SmoothDamp carries its speed from frame to frame in this variable, so it must outlive
        // the loop's passes.
        float velocity = 0;
        // A player who takes hold of the list ends the scroll rather than fighting it.
        while (
            scrollRect.Range > 0
            && !scrollRect.IsMoving
            && MathF.Abs(scrollRect.HorizontalPosition - target) > HorizontalArrival
        )
        {
            scrollRect.HorizontalPosition = MathX.SmoothDamp(
                scrollRect.HorizontalPosition,
                target,
                ref velocity,
                HorizontalSmoothTime,
                TimeHelper.deltaTime
            );
            yield return Wait.Frame;
        }
        // Also reached when the player takes hold or the list cannot scroll, so it does not prove
        // that the target was reached.
        doneCallback?.Invoke();
    }

    private IEnumerator<Wait> coScrollToEnd(float end, float scrollTime)
    {
        Logx.assert(scrollTime > 0, "invalid scroll time {0}", scrollTime);
        yield return Wait.EndOfFrame;
        float position = scrollRect.VerticalPosition;
        // Fixed once at the start: from 0.25 to the top in half a second is 1.5 a second.
        float speed = MathF.Abs(end - position) / scrollTime;
        while (position != end && scrollRect.Range > 0)
        {
            // MoveTowards stops exactly on the end, which the loop's comparison relies on. A time
            // of 0 or less jumps there in one step.
            position = scrollTime > 0 ? MathX.MoveTowards(position, end, TimeHelper.smoothDeltaTime * speed) : end;
            scrollRect.VerticalPosition = position;
            yield return Wait.Frame;
        }
    }
}
