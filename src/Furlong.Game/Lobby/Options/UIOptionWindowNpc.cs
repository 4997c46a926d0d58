namespace Furlong.Game;

/// <summary>A guide character over a window. It borrows parts of the window to show them above its own backdrop.</summary>
public class UIWindowNpc : Component, IDisposable
{
    readonly List<(SceneObject obj, SceneObject? oldParent, int oldIndex)> m_addObjects = [];

    /// <summary>Gives everything back and removes the guide.</summary>
    public void Dispose()
    {
        foreach (var (obj, oldParent, oldIndex) in m_addObjects)
        {
            obj.SetParent(oldParent);
            obj.SiblingIndex = oldIndex;
        }
        m_addObjects.Clear();
        Owner.Destroy();
    }

    protected void addObject(SceneObject? obj, SceneObject dummy)
    {
        if (obj == null)
            return;
        m_addObjects.Add((obj, obj.Parent, obj.SiblingIndex));
        obj.SetParent(dummy);
    }
}

/// <summary>Points out the cloud save in the options.</summary>
public class UIOptionWindowNpc : UIWindowNpc
{
    public required SceneObject m_socialDummy;
    public required SceneObject m_titleDummy;
    public required Label m_balloonText;

    public void addSocialObj(SceneObject? obj) => addObject(obj, m_socialDummy);

    public void addTitleObj(SceneObject? obj) => addObject(obj, m_titleDummy);

    protected override void OnStart() =>
        m_balloonText.Text = StringHelper.get("system_data_guide1") + StringHelper.get("system_data_guide3");
}
