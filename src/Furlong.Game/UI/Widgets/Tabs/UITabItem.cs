/*
 * Links a button to its page and to the bar that owns it. The bar calls initialize before anything
 * else, which stores the bar and prepares the page. A click goes to the bar's setTab, which calls
 * back unselect on the button that is left and select on the new one; both switch the page's owner
 * and take the button's look from the bar.
 */
namespace OrvexHelper;

/// <summary>A button of a <see cref="UITab"/>, with the page that shows while it is selected.</summary>
public class UITabItem : Component
{
    /// <summary>Unique within the bar.</summary>
    public int m_id;
    public Graphic? m_bg;
    public Graphic? m_item;
    public Label? m_text;
    public UITabContent? m_content;
    public UIInteractableButton? m_button;

    public int id => m_id;
    public UITab? tab { get; private set; }
    public UITabContent? content => m_content;

    public string text
    {
        get => m_text?.Text ?? "";
        set => m_text?.Text = value;
    }

    public Color textColor
    {
        set => m_text?.Color = value;
    }

    public virtual void initialize(UITab tab)
    {
        this.tab = tab;
        m_content?.initialize();
    }

    public virtual void unselect()
    {
        setActiveContent(false);
        setActiveInfo(false);
    }

    public virtual void select()
    {
        // The page is switched on before its own select runs, so that code finds its owner active.
        setActiveContent(true);
        setActiveInfo(true);
        m_content?.select();
    }

    /// <param name="toggle">Whether this is the selected look.</param>
    public virtual void setInfo(UITab.ItemInfo info, bool toggle)
    {
        // A look without a sprite leaves the picture's current one in place.
        if (m_bg is Picture picture)
            picture.Sprite = info.bg ?? picture.Sprite;
        m_bg?.Color = info.bgColor;
        m_item?.Color = info.itemColor;
        m_text?.Color = info.textColor;
    }

    public virtual void onClick()
    {
        Logx.assert(tab != null, "m_tab is null");
        tab?.setTab(m_id);
    }

    public virtual void resume(int selectTabItemId) => m_content?.resume(selectTabItemId);

    public void setActiveInfo(bool isActive)
    {
        // Before initialize there is no bar to take a look from, so the call changes nothing.
        if (tab != null)
            setInfo(isActive ? tab.selectInfo : tab.unselectInfo, isActive);
    }

    public void setActiveContent(bool isActive) => m_content?.Owner.Active = isActive;

    public void setInteractable(bool isInteractable) => m_button?.setInteractable(isInteractable);
}
