namespace OrvexHelper;

/// <summary>An open window as a receiver of UI messages; the uuid is the name of its resource id.</summary>
public record UISendMessage(string uuid, UIWindow window, UIWindowData data);

/// <summary>The books of the window stack: what is on it, which objects exist, and who gets messages.</summary>
public class UIWindowNavigation
{
    readonly Dictionary<string, UIWindow> m_instances = [];

    /// <summary>The stack, top first.</summary>
    readonly LinkedList<UIWindowData> m_showDatas = [];
    readonly HashSet<string> m_dontDestroyes = [];
    readonly List<UISendMessage> m_windowList = [];

    public IEnumerable<UIWindowData> stack => m_showDatas;
    public UIWindowData? current => m_showDatas.First?.Value;

    /// <summary>In the order the windows were opened.</summary>
    public IReadOnlyList<UISendMessage> senders => m_windowList;
    public int instanceCount => m_instances.Count;

    public UIWindowData? findData(string name) => m_showDatas.FirstOrDefault(data => data.name == name);

    public UIWindow? findInstance(string? name) => name == null ? null : m_instances.GetValueOrDefault(name).OrNull();

    public bool isQueue(string name) => findData(name)?.isQueue ?? false;

    public void addFirst(UIWindowData data)
    {
        if (data.isInactiveCurrent)
            setInactiveCurrent();
        m_showDatas.AddFirst(data);
        registerKept(data);
    }

    public void addLast(UIWindowData data)
    {
        m_showDatas.AddLast(data);
        registerKept(data);
    }

    public void addInstance(string name, UIWindow window)
    {
        if (findInstance(name) == null)
            m_instances[name] = window;
        else
            Logx.warn("Already exist instance window");
    }

    /// <summary>Does nothing for a message box, or for a window that has already closed itself again.</summary>
    public void addSender(UIWindowData data, UIWindow window)
    {
        if (!data.isMsgBox && m_showDatas.Contains(data))
            m_windowList.Add(new UISendMessage(data.resourceId.ToString(), window, data));
    }

    /// <summary>Hides the top window or, when that one is on its way out, the one below it.</summary>
    public void setInactiveCurrent()
    {
        var window = findInstance(current?.name);
        if (window is { isClosing: true })
            window = findInstance(m_showDatas.First?.Next?.Value.name);
        if (window is { isClosing: false })
            window.Owner.Active = false;
    }

    public void close(UIWindowData data)
    {
        remove(data);
        if (m_dontDestroyes.Contains(data.name) || findData(data.name) != null)
            findInstance(data.name)?.Owner.Active = false;
        else
            destroy(data.name);
    }

    /// <summary>Destroys every window on the stack. One that a destroy callback opens meanwhile stays.</summary>
    public void closeAll()
    {
        foreach (var data in m_showDatas.ToArray())
        {
            remove(data);
            destroy(data.name);
        }
    }

    /// <summary>Forgets the windows; their objects go with their scene.</summary>
    public void Dispose()
    {
        m_windowList.Clear();
        m_instances.Clear();
        m_showDatas.Clear();
        m_dontDestroyes.Clear();
    }

    void registerKept(UIWindowData data)
    {
        if (data.isDontDestroy)
            m_dontDestroyes.Add(data.name);
    }

    void remove(UIWindowData data)
    {
        m_windowList.RemoveAll(sender => sender.data == data);
        m_showDatas.Remove(data);
    }

    void destroy(string name)
    {
        if (m_instances.Remove(name, out var window))
            window.OrNull()?.Dispose();
    }
}
