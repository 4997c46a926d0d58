/*
 * Shows the player the server's errors and currency changes. Errors go through openErrorMsgBox,
 * which picks one of three boxes by error code, while showInShop, showCurrency and tellWindow pass
 * news to the shop display and to open windows. The null-conditional calls drop the box or message
 * when its helper does not exist.
 */
namespace Furlong.Game;

// What the server shows to the player. A host without screens is shown nothing.
public partial class GameServer
{
    static GameUIHelper? ui => UIHelper.instanceOrNull as GameUIHelper;

    protected override void openErrorMsgBox(int error, string? errorText)
    {
        UIWindow.playSfx(eSfxId.SF_Message_fail);
        // A shortage of gold or gems and a full hold have boxes of their own. Other codes get the
        // common box, with the number in its title and a null text shown as empty.
        if ((eProtocolError)error is eProtocolError.NotEnoughGold or eProtocolError.NotEnoughGem)
            ui?.openCurrencyMsgBox((eProtocolError)error);
        else if ((eProtocolError)error == eProtocolError.CantHoldAnymore)
            ui?.openCantHoldMsgBox();
        else
            ui?.openCenterMsgBox(
                $"{StringHelper.get("common_error")}({error})",
                errorText ?? "",
                eResource.UIMsgBoxCommon
            );
    }

    static void showInShop(LocalBaseItem? currency)
    {
        if (currency != null)
            showCurrency(GameHelper.getShopCurrencyValueId((eCurrency)currency.id), currency);
    }

    static void showCurrency(eCurrencyValueId display, LocalBaseItem currency) =>
        GameMsgHelper.instanceOrNull?.add(
            new SetCurrencyItemMsg(display, currency, eventStartObject: null, isPlaySfx: true)
        );

    static void tellWindow(eResource window, eMessageUI message, object? data = null) =>
        ui?.sendMessageUI(window, message, data);
}
