/*
 * Changes which owned item a slot uses and lists the equipment the player owns. Setting a slot
 * finds the slot by uuid in UserDB and the item by table id in ItemDB, then links the two by the
 * item's uuid. Listing reads ItemDB alone and does not tell which items are in a slot.
 */
namespace Furlong.Game;

public class C2S_SetSlot() : GameRequest(eProtocol.SetSlot)
{
    public string slotUuid = "";
    public int itemId;
}

public class S2C_SetSlot : S2C
{
    public string slotUuid = "";
    public string itemUuid = "";
}

public class ProtocolSetSlot : DirectProtocol<C2S_SetSlot, S2C_SetSlot>
{
    protected override eDB[] databases => [eDB.User, eDB.Item];

    protected override S2C_SetSlot answer(C2S_SetSlot request)
    {
        // A slot takes equipment of its own kind only: the race reads each slot as that kind.
        if (
            userDB.findSlot(request.slotUuid) is not { } slot
            || itemDB.find(request.itemId) is not { } item
            || (int)item.kind != slot.childType
        )
            return fail(eProtocolError.FailedFindItem);
        // Only the reference changes. The item that was in the slot stays in ItemDB, so the player
        // still owns it and can put it back.
        slot.equipUuid = item.uuid;
        return new() { slotUuid = slot.uuid, itemUuid = item.uuid };
    }
}

public class C2S_GetCurEquipItem() : GameRequest(eProtocol.GetCurEquipItem);

public class S2C_GetCurEquipItem : S2C
{
    /// <summary>Every owned tyre, then every owned nitro.</summary>
    public List<LocalBaseItem> itemList = [];
}

public class ProtocolGetEquipItem : DirectProtocol<C2S_GetCurEquipItem, S2C_GetCurEquipItem>
{
    protected override eDB[] databases => [eDB.Item];

    protected override S2C_GetCurEquipItem answer(C2S_GetCurEquipItem request) =>
        new() { itemList = [.. itemDB.findItems(eItem.Tyre), .. itemDB.findItems(eItem.Nitro)] };
}
