namespace OrvexHelper;

/// <summary>The open panels, by name.</summary>
public class UIPanelHelper
{
    readonly Dictionary<string, UIPanel> m_panels = [];

    /// <summary>The panel of that name, made first if it is not open. Null when its template is missing.</summary>
    public T? open<T>(UIPanelData data)
        where T : UIPanel
    {
        if (!exist(data.name) && UIHelper.build<UIPanel>(data) is { } panel)
        {
            m_panels.Add(data.name, panel);
            UIHelper.show(panel, data);
        }
        return get<T>(data.name);
    }

    public T? get<T>(string name)
        where T : UIPanel => m_panels.GetValueOrDefault(name) as T;

    public bool exist(string name) => m_panels.ContainsKey(name);

    public void close(string name)
    {
        Logx.assert(name.Length > 0, "name is null or empty");
        if (m_panels.Remove(name, out var panel))
            panel.Dispose();
    }

    /// <summary>Forgets the panels; their objects go with their scene.</summary>
    public void Dispose() => m_panels.Clear();
}
