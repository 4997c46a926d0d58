namespace OrvexHelper;

/// <summary>A piece of UI that shows one owned item and reacts to that item's events.</summary>
public class UIItemStatus : Disposable
{
    protected readonly ItemEventFSM m_ItemEvent = new();

    public string itemUuid { get; set; } = "";

    /// <summary>The item's row in the Item table.</summary>
    public int itemId { get; set; }

    /// <summary>Runs the event's handler when <paramref name="obj"/> is this item's uuid.</summary>
    public virtual void setItemEvent(eItemEvent eEvent, object? obj)
    {
        if (obj as string != itemUuid)
            return;
        setEventTransition();
        m_ItemEvent.Advance(eEvent, obj);
    }

    protected override void OnCreate() => setEventTransition();

    /// <summary>Binds the four events that every item has, once. A subclass binds the other handlers if it wants them.</summary>
    protected void setEventTransition()
    {
        if (m_ItemEvent.transitionCount > 0)
            return;
        m_ItemEvent.AddTransition(eItemEvent.None, eventNone);
        m_ItemEvent.AddTransition(eItemEvent.Opening, eventOpening);
        m_ItemEvent.AddTransition(eItemEvent.OpenDone, eventOpenDone);
        m_ItemEvent.AddTransition(eItemEvent.Refresh, eventRefresh);
    }

    protected void lazyAddEventTransition() => setEventTransition();

    protected virtual void eventNone(object? obj) { }

    protected virtual void eventDelete(object? obj) { }

    protected virtual void eventRefresh(object? obj) { }

    protected virtual void eventCreate(object? obj) { }

    protected virtual void eventChange(object? obj) { }

    protected virtual void eventWaiting(object? obj) { }

    protected virtual void eventOpening(object? obj) { }

    protected virtual void eventOpenDone(object? obj) { }

    protected virtual void eventSkipWaiting(object? obj) { }

    protected virtual void eventSkipOpening(object? obj) { }

    protected virtual void eventSkipOpenDone(object? obj) { }
}
