namespace OrvexHelper;

/// <summary>Opens, covers, resumes, queues and closes windows, and carries UI messages to them.</summary>
public class UIWindowHelper
{
    readonly UIWindowNavigation m_navigation = new();
    readonly UIWindowQueue m_queue = new();
    readonly UUID m_uuid = new();

    public int instanceCount => m_navigation.instanceCount;

    /// <summary>The layer of the topmost window that is not a message box.</summary>
    public eUIPos? currentLayer => m_navigation.stack.FirstOrDefault(data => !data.isMsgBox)?.posLayer;

    /// <summary>Null when a window of that name is open, its template is missing, or it went to the bottom of the stack.</summary>
    public T? open<T>(UIWindowData data)
        where T : UIWindow
    {
        if (data.isMsgBox)
            data.name = $"{data.name}_{m_uuid.get()}";
        else if (exist(data.name))
            return null;

        if (data.addPosition == UIWindowData.eAddPosition.Last && m_navigation.current != null)
        {
            m_navigation.addLast(data);
            return null;
        }

        // The template comes first, so that a missing one leaves the stack and the window below untouched.
        if (findOrBuild(data) is not { } window)
            return null;
        m_navigation.addFirst(data);
        present(window, data);
        return window as T;
    }

    /// <summary>Opens the window now, or after the queued windows before it have closed.</summary>
    public void enqueue(UIWindowData data)
    {
        if (!m_queue.isEmpty || isCurrentQueue())
            m_queue.enqueue(data);
        else
            open<UIWindow>(data);
    }

    /// <summary>Closes the window at once, without its animation.</summary>
    public void close(string name)
    {
        Logx.assert(name.Length > 0, "name is null");
        if (m_navigation.findData(name) is not { } data)
            return;

        m_navigation.close(data);
        while (data.isQueue && m_queue.dequeue() is { } next)
        {
            if (open<UIWindow>(next) != null)
                return;
        }
        resumeCurrent();
    }

    public void closeCurrent()
    {
        if (getCurrentName() is { } name)
            close(name);
    }

    public void closeAll() => m_navigation.closeAll();

    /// <summary>Hands the back key to the top window; false when there is none.</summary>
    public bool back()
    {
        if (m_navigation.current == null)
            return false;
        getCurrentWindow()?.back();
        return true;
    }

    public bool exist(string name) => m_navigation.findData(name) != null;

    public bool isExistWindow(eResource id) => findSender(id) != null;

    public string? getCurrentName() => m_navigation.current?.name;

    public UIWindow? getCurrentWindow() => m_navigation.findInstance(getCurrentName());

    public bool isCurrentWindow(eResource id) => getCurrentName() == id.ToString();

    public bool isCurrentQueue() => m_navigation.current?.isQueue ?? false;

    public T? get<T>(string name)
        where T : UIWindow
    {
        Logx.assert(name.Length > 0, "name is null or empty");
        return m_navigation.findInstance(name) as T;
    }

    public void sendMessageUI(eResource id, object message, object? data) =>
        findSender(id)?.window.OrNull()?.recvMessage(message, data);

    /// <summary>Reaches the open windows, hidden ones too, in the order they were opened.</summary>
    public void sendMessageUIAll(object message, object? data)
    {
        // A receiver may open or close windows.
        foreach (var sender in m_navigation.senders.ToArray())
        {
            if (m_navigation.senders.Contains(sender))
                sender.window.OrNull()?.recvMessage(message, data);
        }
    }

    public void Dispose()
    {
        m_navigation.Dispose();
        m_queue.clear();
    }

    UISendMessage? findSender(eResource id) =>
        m_navigation.senders.FirstOrDefault(sender => sender.uuid == id.ToString());

    UIWindow? findOrBuild(UIWindowData data) => m_navigation.findInstance(data.name) ?? UIHelper.build<UIWindow>(data);

    void present(UIWindow window, UIWindowData data)
    {
        if (window.Owner.IsInScene)
            window.resume(data);
        else
        {
            m_navigation.addInstance(data.name, window);
            UIHelper.show(window, data);
        }
        m_navigation.addSender(data, window);
    }

    void resumeCurrent()
    {
        if (m_navigation.current is not { } data)
            return;

        if (getCurrentWindow() is { } window)
        {
            // The open clip would cut a running close short, and the window would stay for good.
            if (!(window.isClosing && window.Owner.IsShown))
                window.resume(data);
        }
        else if (findOrBuild(data) is { } waiting)
            present(waiting, data);
        else
            close(data.name);
    }
}
