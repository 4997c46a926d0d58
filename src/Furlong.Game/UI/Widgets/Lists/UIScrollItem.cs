namespace OrvexHelper;

/// <summary>A row of a <see cref="UIScrollView"/>.</summary>
public class UIScrollItem : UIItemStatus
{
    public class BaseData
    {
        /// <summary>Which of the list's templates the row is made from.</summary>
        public int itemPrefabIndex;
    }

    public UIScrollView? scrollView { get; private set; }
    public int prefabIndex { get; private set; }

    /// <summary>The row's place when it was initialised; removing other rows does not renumber it.</summary>
    public int itemIndex { get; private set; }

    public virtual void initialize(UIScrollView scrollView, BaseData? baseData, int itemIndex)
    {
        this.scrollView = scrollView;
        this.itemIndex = itemIndex;
        prefabIndex = baseData?.itemPrefabIndex ?? prefabIndex;
    }

    public virtual void onClick() { }

    public virtual void refresh() { }

    public override void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        // Destruction waits for the end of the frame; hidden, the row leaves the layout at once.
        Owner.Active = false;
        Owner.Destroy();
    }
}
