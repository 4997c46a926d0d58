namespace Furlong.Game;

/// <summary>The player's own horses or jockeys, of which a screen shows one at a time.</summary>
/// <param name="kind"><see cref="eItem.Vehicle"/> or <see cref="eItem.Rider"/>.</param>
public sealed class RacerRoster(eItem kind)
{
    const int SettingRowId = 1;

    readonly List<LocalRacer> m_racers = [];

    /// <summary>The one that races, as the server last said.</summary>
    string m_currentUuid = "";

    public int index { get; set; }
    public int count => m_racers.Count;

    /// <summary>The one shown; null while the list is empty.</summary>
    public LocalRacer? racer => m_racers.ElementAtOrDefault(index);
    public string uuid => racer?.uuid ?? "";

    /// <summary>The second of five reads 2/5.</summary>
    public string position => $"{index + 1}/{count}";

    /// <summary>What a sale of the one shown pays.</summary>
    public int price =>
        racer is { } shown && GameTableHelper.instance.gameSettings.getRow(SettingRowId) is { } setting
            ? ProtocolSellItem.price(shown, setting)
            : 0;

    bool isHorses => kind == eItem.Vehicle;

    static LocalServer server => LocalServer.instance;

    /// <summary>Builds the list afresh and moves to the current one. False, with nothing changed, when the server refuses.</summary>
    public bool load() =>
        isHorses
            ? server.request<S2C_GetVehicleList>(new C2S_GetVehicleList()) is { isSuccess: true } horses
                && fill(horses.localVehicleList, horses.curVehicleUuid)
            : server.request<S2C_GetRiderList>(new C2S_GetRiderList()) is { isSuccess: true } jockeys
                && fill(jockeys.localRiderList, jockeys.curRiderUuid);

    /// <summary>Moves by one in either direction, wrapping at both ends.</summary>
    public void step(int direction) => index = count == 0 ? 0 : (index + direction + count) % count;

    /// <summary>
    /// Makes the one shown the one that races. The server's record of it, or null when it refuses. Showing the one that
    /// races already, as a screen does on opening, is no choice of the player's.
    /// </summary>
    public LocalRacer? makeCurrent()
    {
        if (racer == null)
            return null;
        bool isUnbidden = uuid == m_currentUuid;
        LocalRacer? made = isHorses
            ? server.request<S2C_SetVehicle>(new C2S_SetVehicle { uuid = uuid, isUnbidden = isUnbidden })?.localVehicle
            : server.request<S2C_SetRider>(new C2S_SetRider { uuid = uuid, isUnbidden = isUnbidden })?.localRider;
        if (made != null)
            m_currentUuid = made.uuid;
        return made;
    }

    /// <summary>Has the menu panel put the one shown in the yard, and tells the open windows too if asked.</summary>
    public void announce(bool toWindows)
    {
        var message = isHorses ? eMessageUI.ChangeVehicle : eMessageUI.ChangeRider;
        var change = new CommonEvent { eEvent = message, obj = [uuid] };
        GameMsgHelper.instance.add(new sendMsgToPanel(change));
        if (toWindows)
            GameUIHelper.getInstance().sendMessageUIAll(message, change);
    }

    /// <summary>Opens the sale box for the one shown, or says with a toast that the last one stays.</summary>
    public void offerSale(string lastOneCode, Action<SceneObject> onOk)
    {
        if (count < 2)
        {
            GameMsgHelper.instance.add(new ToastMsg(StringHelper.get(lastOneCode), false));
            return;
        }
        var box = new UIMsgBoxData
        {
            title = StringHelper.get("system_horse_sell"),
            body = racer?.name ?? "",
            type = UIMsgBox.eType.OkCancel,
            okCustomCallback = onOk,
            uuid = uuid,
            price = price,
        };
        UIHelper.instance.openMsgBoxWithData<UIGameMsgBoxSellVehicle>(
            GameUIHelper.address(box, eResource.UIGameMsgBoxSell)
        );
    }

    /// <summary>Sells the one shown and moves to the first. A refused sale changes nothing and does not call back.</summary>
    /// <param name="coin">Where the gold flies from.</param>
    public void sell(SceneObject coin, Action onSold)
    {
        if (racer is not { } sold)
            return;
        var request = new C2S_SellItem { parentType = (int)kind, itemUuid = sold.uuid };
        server.requestCallback<S2C_SellItem>(
            request,
            answer =>
            {
                ItemHelper.instance.remove(sold.uuid);
                if (answer.currencyItem is { } gold)
                {
                    ItemHelper.instance.add(gold);
                    var counter = GameHelper.getMainCurrencyValueId((eCurrency)gold.id);
                    GameMsgHelper.instance.add(new SetCurrencyItemMsg(counter, gold, coin, true));
                }
                m_racers.Remove(sold);
                index = 0;
                onSold();
            }
        );
    }

    /// <summary>Writes the firsts, seconds and thirds of the one shown, and its price.</summary>
    public void setPrize(Label[] prizeTexts, Label? costText)
    {
        for (int i = 0; i < prizeTexts.Length; i++)
            prizeTexts[i].Text = $"{racer?.prize.ElementAtOrDefault(i)?.score ?? 0:N0}";
        costText?.Text = $"{price:N0}";
    }

    bool fill(IEnumerable<LocalRacer> racers, string currentUuid)
    {
        m_racers.Clear();
        m_racers.AddRange(racers.Where(racer => !racer.isStock));
        m_currentUuid = currentUuid;
        int current = m_racers.FindIndex(racer => racer.uuid == currentUuid);
        index = current >= 0 ? current : Math.Max(0, Math.Min(index, count - 1));
        return count > 0;
    }
}
