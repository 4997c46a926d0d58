/*
 * Looks up the gold row, the present and the room for its gold, in that order, before PlayFab is
 * asked to delete the present. The gold is granted in the success callback, so a failure at any
 * step leaves the balance alone.
 */
namespace Furlong.Game;

public class C2S_GetPresent() : GameRequest(eProtocol.GetPresent);

public class S2C_GetPresent : S2C
{
    public LocalBaseItem? currencyItem;
}

/// <summary>
/// Turns the backend's present into gold, once the backend has confirmed that it is used up.
/// </summary>
public class ProtocolGetPresent : DeferredProtocol<C2S_GetPresent, S2C_GetPresent>
{
    const long GoldPerUse = 100;

    protected override eDB[] databases => [eDB.Item];

    /// <summary>
    /// A present with 3 uses left is worth 3 * 100 = 300 gold.
    /// </summary>
    public static long goldOf(ItemInstance present) => present.RemainingUses * GoldPerUse;

    protected override void answer(C2S_GetPresent request, Action<S2C_GetPresent> reply)
    {
        var backend = PlayFabHelper.Instance;
        if (itemRow((int)eCurrency.Gold) is not { } gold)
            reply(fail(eProtocolError.FailedFindRow));
        else if (backend.FindRewardItemByName(nameof(ePresent.PresentGem)) is not { } present)
            reply(fail(eProtocolError.FailedFindItem));
        else if (!fits(gold, goldOf(present)))
            reply(fail(eProtocolError.CantHoldAnymore));
        else
            backend.DeleteRewardItem(
                present,
                _ => reply(new() { currencyItem = grant(gold, goldOf(present)) }),
                _ => reply(fail(eProtocolError.InvalidRequest))
            );
    }
}
