namespace Furlong.Game;

/// <summary>A box that confirms a deal in gold.</summary>
public abstract class UIGameMsgBoxTrade : UIMsgBox
{
    /// <summary>Where the coins of the deal fly from.</summary>
    public required Picture m_imgGold;
    public required Label m_txtGold;

    Action<SceneObject>? okCustomCallback;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        if (data is not UIMsgBoxData box)
            return;
        okCustomCallback = box.okCustomCallback;
        if (string.IsNullOrEmpty(box.body))
            txtBody?.Owner.Active = false;
        setRefresh(box);
    }

    /// <summary>Shows what the deal is about.</summary>
    public abstract void setRefresh(UIMsgBoxData d);

    /// <summary>The handler for the OK button: <see cref="UIMsgBox.onOk"/> alone would not run the custom callback.</summary>
    public void onCustomOk()
    {
        if (isClosing)
            return;
        onOk();
        okCustomCallback?.Invoke(m_imgGold.Owner);
    }

    protected void setPrice(int gold) => m_txtGold.Text = $"{gold:N0}";
}

/// <summary>Confirms the sale of a horse or a jockey.</summary>
public class UIGameMsgBoxSellVehicle : UIGameMsgBoxTrade
{
    public override void setRefresh(UIMsgBoxData d) => setPrice(d.price);
}

/// <summary>Confirms the purchase of a horse from the shop's stock.</summary>
public class UIGameMsgBoxBuyVehicle : UIGameMsgBoxTrade
{
    public required Label m_horseName;
    public required Picture m_horseImage;
    public UIHorseGrade? m_itemGrade;
    public UIBarManager? m_barManager;

    public override void setRefresh(UIMsgBoxData d)
    {
        itemUuid = d.uuid;
        if (ItemHelper.instance.findSelectVehicleByUuid(d.uuid) is not { } horse)
            return;

        itemId = horse.id;
        m_horseName.Text = horse.name;
        m_horseImage.Texture = d.rawImage;
        m_itemGrade?.initialize(horse.grade);
        m_barManager?.SetValueAll(d.uuid);

        // The server charges the prices of the level at which the shop was last stocked.
        GameServer
            .getInstance()
            .requestGetHorseShopResetUserLevel(level =>
            {
                if (GameTableHelper.instance.vehicleShop.getShopHorseRowData(level) is { } band)
                    setPrice(band.vehiclePrices[d.itemIndex]);
            });
    }
}
