namespace Furlong.Driver;

// Choosing and selling horses and jockeys, and equipping. These work in any window that shows the controls.
public sealed partial class Player
{
    public List<LocalMyVehicle> Horses => HorseList.localVehicleList.FindAll(horse => !horse.isStock);
    public List<LocalMyRider> Jockeys => JockeyList.localRiderList.FindAll(jockey => !jockey.isStock);
    public LocalMyVehicle CurrentHorse => Horses.Single(horse => horse.uuid == HorseList.curVehicleUuid);
    public LocalMyRider CurrentJockey => Jockeys.Single(jockey => jockey.uuid == JockeyList.curRiderUuid);

    private S2C_GetVehicleList HorseList => Ask<S2C_GetVehicleList>(new C2S_GetVehicleList());
    private S2C_GetRiderList JockeyList => Ask<S2C_GetRiderList>(new C2S_GetRiderList());

    /// <summary>From the lobby, opens the horse window.</summary>
    public void OpenStable() => Click("lobby_horses");

    /// <summary>From the lobby, opens the jockey window.</summary>
    public void OpenJockeys() => Click("lobby_jockeys");

    /// <summary>From the horse or jockey window, goes back to the lobby.</summary>
    public void LeaveStable()
    {
        Click("stable_done");
        WaitUntil(() => CanClick("lobby_horses"));
        WaitForLobby();
        // The lobby opens again from nothing as the stable goes.
        WaitUntil(() => Stage.Find<UILobbyMainWindow>()?.Owner.Get<UiGroup>() is { Alpha: >= 1 });
    }

    /// <summary>Steps through the horses or jockeys until this one shows, which makes it the one that races.</summary>
    public void Choose(LocalRacer racer)
    {
        bool isHorse = racer is LocalMyVehicle;
        WaitUntil(() => CanClick("Next"));
        if (CanClick("stable_horse"))
            Click(isHorse ? "stable_horse" : "stable_jockey");
        for (int left = isHorse ? Horses.Count : Jockeys.Count; left > 0; left--)
        {
            if (racer.uuid == (isHorse ? CurrentHorse.uuid : CurrentJockey.uuid))
                return;
            Click("Next");
        }
        throw new InvalidOperationException($"The arrows never came to {racer.name}.");
    }

    /// <summary>Sells a horse or jockey, and returns the price that the box showed.</summary>
    public int Sell(LocalRacer racer)
    {
        Choose(racer);
        Click("Sell");
        var box = Stage.Find<UIGameMsgBoxSellVehicle>() ?? throw new InvalidOperationException($"No sale. {Seen()}");
        int price = int.Parse(box.m_txtGold.Text, System.Globalization.NumberStyles.AllowThousands);
        Click("common_sell", within: box.Owner);
        WaitUntil(() => !box.Exists());
        return price;
    }

    /// <summary>Clicks an item under its slot. That equips it, or opens the shop when there is none left.</summary>
    public void Equip(int itemId)
    {
        bool isFeed = GameTableHelper.instance.items.getRow(itemId)?.parentsType == (int)eItem.Nitro;
        Click(isFeed ? "item_feed_slot" : "item_shoe_slot");
        Click(ShownEquipment.Single(entry => entry.rowId == itemId));
    }

    /// <summary>The entries under the selected slot, left to right.</summary>
    public List<UIEquipItemScrollItem> ShownEquipment =>
        [.. ShownObjects().Select(node => node.Get<UIEquipItemScrollItem>()).OfType<UIEquipItemScrollItem>()];

    /// <summary>The Item row of what is in the tyre or nitro slot.</summary>
    public int Equipped(eItem kind)
    {
        Host.MakeCurrent();
        return ItemHelper.instance.findItem(ItemHelper.instance.getSlotByType(kind)?.equipUuid)?.id ?? 0;
    }

    private T Ask<T>(C2S request)
        where T : S2C
    {
        Host.MakeCurrent();
        return LocalServer.instance.request<T>(request) is { isSuccess: true } answer
            ? answer
            : throw new InvalidOperationException($"{request.GetType().Name} was refused.");
    }
}
