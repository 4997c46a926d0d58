/*
 * Lists the items of one kind or of several kinds in one answer. Both handlers go through
 * ProtocolGetItemList.list, which first completes bundles and generators and then reads the items.
 * Listing can therefore create items and timers, which is why both handlers name the CoolTime
 * database.
 */
namespace Furlong.Game;

public class C2S_GetItemList() : GameRequest(eProtocol.GetItemList)
{
    /// <summary>An <see cref="eItem"/> value.</summary>
    public int parentsId;
}

public class S2C_GetItemList : S2C
{
    public List<LocalBaseItem> items = [];
}

/// <summary>Lists one kind of item. The first list of generators also creates them.</summary>
public class ProtocolGetItemList : DirectProtocol<C2S_GetItemList, S2C_GetItemList>
{
    protected override eDB[] databases => [eDB.User, eDB.Item, eDB.CoolTime];

    protected override S2C_GetItemList answer(C2S_GetItemList request) =>
        new() { items = list((eItem)request.parentsId) };

    internal static List<LocalBaseItem> list(eItem kind)
    {
        // Slots are kept in UserDB, not in ItemDB, so they are answered before the item checks.
        if (kind == eItem.Slot)
            return [.. userDB.findSlots(kind)];
        // Has to run before the read, so that generators created by it are already in this answer.
        checkValidItem(kind);
        return itemDB.findItems(kind);
    }

    static void checkValidItem(eItem kind)
    {
        if (kind == eItem.Bundle)
            itemDB.findItems(kind).ForEach(checkBundle);
        else if (kind == eItem.Generator)
            Array.ForEach(Enum.GetValues<eFreeItem>(), checkGenerator);
    }

    /// <summary>A running offer without a timer gets a full one.</summary>
    static void checkBundle(LocalBaseItem offer)
    {
        // The timer is keyed by the offer's uuid together with its event value. An offer whose id
        // has no cool-time row stays without a timer.
        if (
            offer.itemEvent == eItemEvent.Opening
            && !coolTimeDB.existCoolTime(offer.uuid, (int)offer.itemEvent)
            && coolRow(offer.id) is { } cool
        )
            coolTimeDB.addCoolTimeFromNow(offer.uuid, (int)offer.itemEvent, cool.coolTime);
    }

    static void checkGenerator(eFreeItem generatorId)
    {
        const int firstWaitSeconds = 1;
        // The enum value doubles as the item id. A generator that exists is left alone, so listing
        // again does not restart its wait, and one without an item row is skipped.
        if (itemDB.find((int)generatorId) != null || itemRow((int)generatorId) is not { } row)
            return;
        // The grant comes first because the timer is keyed by the uuid of the granted item. The
        // first wait is one second.
        var generator = grant(row, 1);
        generator.itemEvent = eItemEvent.Opening;
        coolTimeDB.addCoolTimeFromNow(generator.uuid, (int)generator.itemEvent, firstWaitSeconds);
    }
}

public class C2S_GetMultiItemList() : GameRequest(eProtocol.GetMultiItemList)
{
    /// <summary><see cref="eItem"/> values, in the order wanted.</summary>
    public List<int> parentsIds = [];
}

public class S2C_GetMultiItemList : S2C
{
    public List<LocalBaseItem> items = [];
}

public class ProtocolGetMultiItemList : DirectProtocol<C2S_GetMultiItemList, S2C_GetMultiItemList>
{
    protected override eDB[] databases => [eDB.Item, eDB.User, eDB.CoolTime];

    /// <summary>
    /// The lists are joined in the order asked, so a kind named twice appears twice.
    /// </summary>
    protected override S2C_GetMultiItemList answer(C2S_GetMultiItemList request) =>
        new() { items = [.. request.parentsIds.SelectMany(kind => ProtocolGetItemList.list((eItem)kind))] };
}
