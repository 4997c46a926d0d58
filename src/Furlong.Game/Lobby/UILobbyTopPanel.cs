namespace Furlong.Game;

/// <summary>The top bar: the player's gold, and the back, shop and settings buttons.</summary>
public class UILobbyTopPanel : UIPanel
{
    public required UICurrencyValue m_gold;

    public void setCurrencies() => setGold(ItemHelper.instance.getCurrencyItemCount(eCurrency.Gold));

    public void requestGetCurrency()
    {
        if (LocalServer.instance.request<S2C_GetCurrency>(new C2S_GetCurrency()) is { isSuccess: true } answer)
            setGold(answer.gold);
    }

    public void setGold(long count) => m_gold.setValue(count, isDigit: true);

    /// <summary>Goes back one window, or from the main window offers to quit.</summary>
    public void onCloseWindow()
    {
        var ui = GameUIHelper.getInstance();
        if (ui.getWindow<UIWindow>(nameof(eResource.UILobbyMainWindow)) is not { } main)
            return;
        if (main.Owner.Active)
            ui.openQuitMsgBox();
        else if (!ui.backWindow())
            UIScene.instance()?.back();
    }

    /// <summary>Opens the shop on its gold page, or turns to that page when the shop is open.</summary>
    public void onGotoShop() => GameUIHelper.getInstance().cbGotoShop(eShopCategory.Currency);

    public void onGotoSetting() => GameMsgHelper.instance.add(new SelectBottomMenu(MenuManager.State.Settings));
}
