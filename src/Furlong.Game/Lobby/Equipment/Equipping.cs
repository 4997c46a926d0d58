namespace Furlong.Game;

/// <summary>What the equipment widgets have in common.</summary>
static class Equipping
{
    /// <summary>Puts an owned item into the slot of its kind. The slot's uuid, or null when that failed.</summary>
    public static string? equip(eItem kind, int itemId) =>
        ItemHelper.instance.getSlotByType(kind) is { } slot
        && LocalServer.instance.request<S2C_SetSlot>(new C2S_SetSlot { slotUuid = slot.uuid, itemId = itemId })
            is { isSuccess: true } answer
            ? answer.slotUuid
            : null;

    /// <summary>Every tyre and nitro record, used up or not; null when the server refuses.</summary>
    public static List<LocalBaseItem>? requestOwned() =>
        LocalServer.instance.request<S2C_GetCurEquipItem>(new C2S_GetCurEquipItem()) is { isSuccess: true } answer
            ? answer.itemList
            : null;

    /// <summary>Tyres and nitros share one page of the shop.</summary>
    public static void gotoShop() => GameMsgHelper.instance.add(new GotoShop(eShopCategory.Tyre, eItemShopTab.Tyre));
}
