namespace OrvexHelper;

/// <summary>A list of steps that run one after another behind a loading screen. It is used once.</summary>
public class SceneLoader
{
    readonly List<SceneLoaderItem> m_items = [];

    public void add(SceneLoaderItem item) => m_items.Add(item);

    /// <summary>Without a screen, here or from <see cref="createUILoader"/>, the steps run at once and unseen.</summary>
    public void run(UISceneLoader? uiLoader = null)
    {
        Logx.assert(m_items.Count > 0, "Failed SceneLoader run, m_items is empty");
        uiLoader ??= createUILoader();
        if (uiLoader == null)
            run(0, null);
        else
            uiLoader.fadeOut(() => run(0, uiLoader));
    }

    protected virtual UISceneLoader? createUILoader() => null;

    void run(int index, UISceneLoader? uiLoader)
    {
        if (index >= m_items.Count)
        {
            uiLoader?.fadeIn();
            return;
        }
        uiLoader?.setTitle(m_items[index].name);
        m_items[index]
            .run(progress =>
            {
                uiLoader?.setProgress(progress);
                if (progress >= 1)
                    run(index + 1, uiLoader);
            });
    }
}
