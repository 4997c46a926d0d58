namespace Furlong.Game;

/// <summary>The count-down to a shop's next free restock, and the button that restocks it now.</summary>
public abstract class UIRacerShop(eFreeItem generatorId) : Component
{
    public required Label m_resetTimer;

    readonly CoolTimeWatch m_timer = new();

    LocalBaseItem? generator => ItemHelper.instance.getItem((int)generatorId);

    /// <summary>Joins the generator's timer, which every restock replaces.</summary>
    public void refreshCoolTime()
    {
        if (Owner.IsShown)
            m_timer.join(makeCallback());
    }

    public void clickHorseShopRefresh() => openAdsMsgBox();

    /// <summary>Offers a restock for an ad or for a fee.</summary>
    public void openAdsMsgBox()
    {
        if (generator is not { } maker || GameTableHelper.instance.cools.getCoolTimeByMaker(maker.id) is not { } cool)
            return;
        GameUIHelper.getInstance().openAdsMsgBox("common_item_refresh_msg", eCurrency.Gold, cool.refreshFee, onAnswer);

        void onAnswer(bool isAdWatched, bool isFeeChosen)
        {
            if (isAdWatched || isFeeChosen)
                requestReset(maker.uuid, isFree: isAdWatched);
            if (isAdWatched)
                FirebaseAnalytics.logAdsEvent(eAnalystics.Ads_Shop_refresh);
        }
    }

    protected abstract void requestReset(string generatorUuid, bool isFree);

    protected override void OnEnable() => refreshCoolTime();

    protected override void OnDisable() => m_timer.leave();

    CoolTimeListener.RegistCallback? makeCallback() =>
        CoolTimeWatch.callbackFor(generator, startCoolTime, updateCoolTime, endCoolTime);

    void startCoolTime(string id, int type) => m_resetTimer.Text = "";

    void updateCoolTime(string id, int type, int h, int m, int s) =>
        m_resetTimer.Text = StringHelper.toCoolTime(h, m, s);

    void endCoolTime(string id, int type)
    {
        // The server hears of the end first, and may have restocked and started the next timer already.
        if (!CoolTimeHelper.instance.isCoolTime(id, type))
            m_resetTimer.Text = StringHelper.get(eString.EndTraining);
    }
}

public class UIVehicleShop() : UIRacerShop(eFreeItem.VehicleGenerator)
{
    protected override void requestReset(string generatorUuid, bool isFree) =>
        GameServer.getInstance().requestResetShopVehicle(generatorUuid, isFree);
}

public class UIRiderShop() : UIRacerShop(eFreeItem.RiderGenerator)
{
    protected override void requestReset(string generatorUuid, bool isFree) =>
        GameServer.getInstance().requestResetShopRider(generatorUuid, isFree);
}
