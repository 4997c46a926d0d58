/*
 * Shows one item in an upgrade window: its name, whether the player owns it, and a button state.
 * The paths from initialize, setObj and the SelectItem and Refresh messages end in setData, which
 * keeps the row id in m_curId for later refreshes. The upgrade effect runs apart from this, as a
 * routine that setActiveUpgradeParticle starts and restarts.
 */
namespace Furlong.Game;

public class UIItemUpgradeData : UIWindowData
{
    /// <summary>The item's row in the Item table.</summary>
    public int rowId;
}

/// <summary>The upgrade window of one item. No item has upgrades, so its button stays off.</summary>
public class UIItemUpgrade : UIGameWindow
{
    public enum eButtonState
    {
        Impossible,
        Possible,
        Max,
    }

    public enum eItemState
    {
        NotHolding,
        Holding,
        Max,
    }

    const float EffectSeconds = 2;

    public UIItemProfile? m_proFile;

    /// <summary>Indexed by <see cref="eButtonState"/>.</summary>
    public required SceneObject[] m_buttonState;
    public required Label m_name;
    public required SceneObject m_upgradeEffect;

    int m_curId;
    Routine? m_coActiveUpgradeEffect;

    public eItemState itemState { get; private set; }

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        if (data is UIItemUpgradeData item)
            setData(item.rowId);
    }

    public override void recvMessage(object message, object? data) => m_messageUI.Advance((eMessageUI)message, data);

    public void setObj(int rowId) => setData(rowId);

    public void setData(int rowId)
    {
        m_curId = rowId;
        // The button below is chosen from itemState, so the state is set first. An unknown row
        // still changes the id and the state but leaves the name and button alone.
        setState(rowId);
        if (GameTableHelper.instance.items.getRow(rowId) is not { } row)
            return;
        m_name.Text = StringHelper.get(row.nameId);
        setButtonObj(itemState == eItemState.Max ? eButtonState.Max : eButtonState.Impossible);
    }

    public void setButtonObj(eButtonState state) => m_buttonState.showOnly((int)state);

    public void setActiveUpgradeParticle()
    {
        // A routine still running would hide the effect too early: restarted after 1.5 seconds,
        // the old one would switch it off about 0.5 seconds into the new run.
        m_coActiveUpgradeEffect?.Stop();
        m_coActiveUpgradeEffect = StartRoutine(coActiveUpgradeEffect());
    }

    /// <summary>Closes and disposes the window at once, without waiting for its close clip.</summary>
    public void clickClose() => UIHelper.instanceOrNull?.closeWindow(Owner.Name);

    public override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        m_proFile?.Dispose(disposing);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_messageUI.AddTransition(eMessageUI.SelectItem, messageSelectItem);
        m_upgradeEffect.Active = false;
    }

    /// <param name="obj">An Item row, or 0 for the one shown.</param>
    protected override void messageRefresh(object? obj) => setData(obj is int rowId and not 0 ? rowId : m_curId);

    void messageSelectItem(object? obj)
    {
        // Any int counts as a row, including the 0 that UIEquipTab sends when a tab is chosen;
        // other payloads are ignored.
        if (obj is int rowId)
            setData(rowId);
    }

    void setState(int rowId) =>
        itemState = ItemHelper.instance.getItem(rowId) != null ? eItemState.Holding : eItemState.NotHolding;

    IEnumerator<Wait> coActiveUpgradeEffect()
    {
        // A frame switched off makes the next activation a fresh start even when the effect was
        // still showing.
        m_upgradeEffect.Active = false;
        yield return Wait.Frame;
        m_upgradeEffect.Active = true;
        yield return Wait.Seconds(EffectSeconds);
        m_upgradeEffect.Active = false;
        m_coActiveUpgradeEffect = null;
    }
}
