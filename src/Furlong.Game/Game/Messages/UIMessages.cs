namespace Furlong.Game;

public class GotoShop(eShopCategory shopCategory, eItemShopTab itemShopTab = eItemShopTab.None) : Msg
{
    public override void action() => GameUIHelper.getInstance().OpenShopWindow(shopCategory, itemShopTab);
}

/// <summary>A currency changed: its counters follow, with coins flying from <paramref name="eventStartObject"/>.</summary>
public class SetCurrencyItemMsg(
    eCurrencyValueId valueId,
    LocalBaseItem item,
    SceneObject? eventStartObject,
    bool isPlaySfx
) : Msg
{
    public override void action() =>
        CurrencyValueBroadcaster.instance.startEvent(valueId, item, eventStartObject, isPlaySfx);
}

/// <summary>Shows or hides every screen but the message boxes.</summary>
public class setEnableUI(bool enable) : Msg
{
    public override void action()
    {
        UIHelper.instance.mainCanvas?.Owner.Active = enable;
        UIHelper.instance.mainFront?.Owner.Active = enable;
    }
}
