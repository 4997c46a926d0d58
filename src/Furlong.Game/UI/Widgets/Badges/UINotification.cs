/*
 * Ties a badge to UINotificationHelper, which switches or refreshes badges by kind. A badge joins
 * in OnStart and leaves in OnDestroy; refresh does nothing here and is left to subclasses.
 */
namespace OrvexHelper;

public enum eNotification
{
    None,
    Mission,
    Quest,
    Box,
}

/// <summary>A dot on a menu button that stands for some kinds of news.</summary>
public class UINotification : Component
{
    /// <summary>
    /// Keep this unchanged while registered: removal walks the current list, so a kind dropped
    /// earlier would keep the badge.
    /// </summary>
    public List<eNotification> m_types = [];
    public required SceneObject m_icon;

    public IEnumerable<eNotification> e_types => m_types;
    public bool isActive => m_icon.Active;

    public void setActive(bool isActive) => m_icon.Active = isActive;

    public virtual void refresh() { }

    protected override void OnEnable() => refresh();

    protected override void OnStart()
    {
        if (UINotificationHelper.instanceOrNull is not { } registry)
            return;
        registry.add(this);
        refresh();
    }

    protected override void OnDestroy() => UINotificationHelper.instanceOrNull?.remove(this);
}
