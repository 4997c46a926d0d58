namespace Furlong.Game;

public class C2S_SellItem() : GameRequest(eProtocol.SellItem)
{
    /// <summary><see cref="eItem.Rider"/> or <see cref="eItem.Vehicle"/>: nothing else sells.</summary>
    public int parentType;
    public string itemUuid = "";
}

public class S2C_SellItem : S2C
{
    public string? itemUuid;
    public LocalBaseItem? currencyItem;
}

/// <summary>Buys back a horse or a jockey, though never the player's last one.</summary>
public class ProtocolSellItem : CallbackProtocol<C2S_SellItem, S2C_SellItem>
{
    protected override eDB[] databases => [eDB.Item, eDB.Rider, eDB.Vehicle, eDB.User];

    protected override S2C_SellItem answer(C2S_SellItem request) =>
        (eItem)request.parentType switch
        {
            eItem.Rider => sell(riderDB, request.itemUuid),
            eItem.Vehicle => sell(vehicleDB, request.itemUuid),
            _ => new(),
        };

    /// <summary>
    /// The base price plus 3 for each first place, 2 for each second and 1 for each third, up to the cap.
    /// </summary>
    public static int price(LocalRacer racer, GameSettingRow setting)
    {
        var prizes = Amounts.sum(
            racer.prize.Select((counter, index) => Amounts.times(counter.score, racer.prize.Count - index))
        );
        return Math.Min(Amounts.add(setting.sellPoint, prizes), setting.sellMax);
    }

    static S2C_SellItem sell<T>(RacerDB<T> db, string uuid)
        where T : LocalRacer
    {
        if (db.findOwned(uuid) is not { } racer || db.ownedCount == 1 || gameSetting is not { } setting)
            return fail(eProtocolError.FailedFindRow);
        var gold = price(racer, setting);
        if (!fits(eCurrency.Gold, gold))
            return fail(eProtocolError.CantHoldAnymore);
        db.delete(uuid);
        return new() { itemUuid = uuid, currencyItem = itemDB.addCurrency(eCurrency.Gold, gold) };
    }
}
