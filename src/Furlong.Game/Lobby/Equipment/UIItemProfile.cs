namespace Furlong.Game;

/// <summary>One item: its icon, name and count, and a button that equips it or leads to the shop.</summary>
public class UIItemProfile : UIItemStatus
{
    public Label? m_txtName;
    public Label? m_txtCount;
    public Picture? m_imgIcon;

    /// <summary>Shown in place of the count for an item that is never used up.</summary>
    public SceneObject? m_objEndless;

    /// <summary>Shown while the count reads 0.</summary>
    public SceneObject? m_objEmpty;
    public Action<CommonEvent>? cbReturnEvent;

    public void initializeWithUuid(string uuid)
    {
        Logx.assert(uuid.Length > 0, "item is null");
        itemUuid = uuid;
        setCurrentItemWithUuid(uuid);
    }

    /// <param name="isShop">Count what the shop sells at a time, not what the player owns.</param>
    public void initializeWithItemId(int id, bool isShop)
    {
        itemId = id;
        itemUuid = ItemHelper.instance.getItem(id)?.uuid ?? "";
        setCurrentItemWithId(id, isShop);
    }

    public virtual void setName(string name)
    {
        Logx.assert(name.Length > 0, "horseName is null or empty");
        m_txtName?.Text = name;
    }

    public virtual void onItemInfo()
    {
        if (ItemHelper.instance.findItem(itemUuid) is { count: > 0 })
            clickEquip();
        else
            Equipping.gotoShop();
    }

    public virtual void setCurrentItemWithUuid(string uuid)
    {
        if (ItemHelper.instance.findItem(uuid) is { } item)
            show(item.id, item.count);
    }

    public virtual void setCurrentItemWithId(int id, bool isShop)
    {
        if (GameTableHelper.instance.shop.getRow(id) is not { } offer)
            show(id, 1);
        else
            show(id, isShop ? offer.itemCount : ItemHelper.instance.getItemCount(id));
    }

    public void clickEquip()
    {
        if (
            ItemHelper.instance.findItem(itemUuid) is not { } item
            || Equipping.equip(item.kind, item.id) is not { } slot
        )
            return;
        GameUIHelper
            .getInstance()
            .sendMessageUIAll(eMessageUI.Refresh, new CommonEvent { eEvent = eMessageUI.Refresh, obj = [slot] });
        UIWindow.playSfx(eSfxId.SF_Equip_change);
    }

    public void cbReturnUuid() =>
        cbReturnEvent?.Invoke(new CommonEvent { eEvent = eItemEvent.Change, obj = [itemUuid] });

    void show(int id, long count)
    {
        if (GameTableHelper.instance.items.getRow(id) is not { } row)
            return;
        m_imgIcon?.Sprite = GameResourceHelper.getInstance().getSprite(row.iconSpriteId);
        setName(StringHelper.get(row.nameId));
        m_txtCount?.Text = $"x{count:N0}";
        m_objEmpty?.Active = count == 0;
        if (m_objEndless == null)
            return;
        m_objEndless.Active = row.stack == 0;
        m_txtCount?.Owner.Active = row.stack != 0;
    }
}
