/*
 * Shows one item of the equipment list and marks it when the slot of its kind holds it. The row id
 * from the list's data goes through initialize to setData, which requests the owned records and
 * compares uuids; refresh repeats that check. A click only sends the row id out as a message and
 * leaves the mark alone.
 */
namespace Furlong.Game;

/// <summary>An entry of the equipment list, framed and marked while its item is the one equipped.</summary>
public class UIEquipItemScrollItem : UIScrollItem
{
    public class Data : BaseData
    {
        public int rowId;
        public int grade;
    }

    public required UIItemProfile m_proFile;
    public required SceneObject m_select;
    public required SceneObject m_curItemEffect;

    /// <summary>The item's row in the Item table.</summary>
    public int rowId { get; private set; }
    public int grade { get; private set; }
    /// <summary>
    /// The effect object's own state serves as the flag, which works because setSelect switches
    /// both objects together.
    /// </summary>
    public bool isCurItem => m_curItemEffect.Active;

    public override void initialize(UIScrollView scrollView, BaseData? baseData, int itemIndex)
    {
        base.initialize(scrollView, baseData, itemIndex);
        if (baseData is Data data)
            (rowId, grade) = (data.rowId, data.grade);
        // Cleared here because setData leaves the mark as it was when the request is refused.
        setSelect(false);
        setData(rowId);
    }

    public void setData(int row)
    {
        rowId = row;
        if (Equipping.requestOwned() is { } owned)
        {
            setSelect(false);
            if (owned.Find(item => item.id == row) is { } item)
            {
                if (ItemHelper.instance.getSlotByType(item.kind) is not { } slot)
                    return;
                setSelect(slot.equipUuid == item.uuid);
            }
        }
        m_proFile.initializeWithItemId(row, isShop: false);
    }

    public void setSelect(bool isSelect) => m_select.Active = m_curItemEffect.Active = isSelect;

    public override void onClick() => GameUIHelper.getInstance().sendMessageUIAll(eMessageUI.SelectItem, rowId);

    public void onBuy() => Equipping.gotoShop();

    public override void refresh() => setData(rowId);

    public override void Dispose(bool disposing)
    {
        m_proFile.Dispose(disposing);
        base.Dispose(disposing);
    }
}
