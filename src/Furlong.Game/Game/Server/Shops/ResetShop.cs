/*
 * Redraws the stock of the horse shop or the jockey shop, and reports the player level the stock
 * was drawn for. Both reset protocols pass their request to RacerShop.restock, which checks the
 * fee and draws the new stock before it pays and replaces anything. Each replacement also records
 * the level, which ProtocolBuyItem uses to choose the price band.
 */
namespace Furlong.Game;

public class C2S_ResetShopVehicle() : GameRequest(eProtocol.ResetShopVehicle)
{
    /// <summary>
    /// Only echoed in the answer; the shop and its generator follow from the protocol, not from
    /// this uuid.
    /// </summary>
    public string itemUuid = "";
    public bool isFree;
}

public class S2C_ResetShopVehicle : S2C
{
    public string itemUuid = "";
    public List<LocalMyVehicle> beforeVehicles = [];
    public List<LocalMyVehicle> newVehicles = [];
    /// <summary>
    /// Null after a free reset, since nothing was paid.
    /// </summary>
    public LocalBaseItem? currencyItem;
}

public class ProtocolResetShopVehicle : DirectProtocol<C2S_ResetShopVehicle, S2C_ResetShopVehicle>
{
    protected override eDB[] databases => [eDB.Vehicle, eDB.CoolTime, eDB.Item, eDB.User];

    protected override S2C_ResetShopVehicle answer(C2S_ResetShopVehicle request)
    {
        var result = new S2C_ResetShopVehicle { itemUuid = request.itemUuid };
        // Restock writes straight into the result's fields. It sets them to empty lists and null
        // first, then fills them only when the reset goes through.
        var error = RacerShop.horses.restock(
            request.isFree,
            out result.beforeVehicles,
            out result.newVehicles,
            out result.currencyItem
        );
        // On an error the partly filled result is dropped, and the answer carries only the error.
        return error == eProtocolError.None ? result : fail(error);
    }
}

public class C2S_ResetShopRider() : GameRequest(eProtocol.ResetShopRider)
{
    public string itemUuid = "";
    public bool isFree;
}

public class S2C_ResetShopRider : S2C
{
    public string itemUuid = "";
    public List<LocalMyRider> beforeRiders = [];
    public List<LocalMyRider> newRiders = [];
    public LocalBaseItem? currencyItem;
}

/// <summary>
/// The jockey counterpart of ProtocolResetShopVehicle: the rules are the same RacerShop code, so a
/// change to restock affects both.
/// </summary>
public class ProtocolResetShopRider : DirectProtocol<C2S_ResetShopRider, S2C_ResetShopRider>
{
    protected override eDB[] databases => [eDB.Rider, eDB.CoolTime, eDB.Item, eDB.User];

    protected override S2C_ResetShopRider answer(C2S_ResetShopRider request)
    {
        var result = new S2C_ResetShopRider { itemUuid = request.itemUuid };
        var error = RacerShop.jockeys.restock(
            request.isFree,
            out result.beforeRiders,
            out result.newRiders,
            out result.currencyItem
        );
        return error == eProtocolError.None ? result : fail(error);
    }
}

public class C2S_GetHorseShopResetUserLevel() : GameRequest(eProtocol.GetVehicleShopResetUserLevel);

public class S2C_GetHorseShopResetUserLevel : S2C
{
    public int userLevel;
}

public class ProtocolGetVehicleShopResetUserLevel
    : CallbackProtocol<C2S_GetHorseShopResetUserLevel, S2C_GetHorseShopResetUserLevel>
{
    protected override eDB[] databases => [eDB.User];

    /// <summary>
    /// There is one level for both shops: replaceStock sets it whether horses or jockeys were
    /// redrawn, so the last reset of either decides it.
    /// </summary>
    protected override S2C_GetHorseShopResetUserLevel answer(C2S_GetHorseShopResetUserLevel request) =>
        new() { userLevel = userDB.horseShopResetUserLevel };
}
