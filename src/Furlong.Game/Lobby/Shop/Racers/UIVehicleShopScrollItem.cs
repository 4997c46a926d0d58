/*
 * Sells a horse through a confirmation box. onBuy opens the box with describeDeal, and its OK
 * button runs the base's requestBuy. Each refresh of the card passes through showDetails, which
 * updates the stat bars and the box.
 */
namespace Furlong.Game;

/// <summary>A horse on sale. Buying it asks for confirmation first.</summary>
public class UIVehicleShopScrollItem : UIRacerShopScrollItem
{
    public UIBarManager? m_barManager;

    /// <summary>
    /// Kept after opening so that showDetails can reach the box; OrNull there skips it when there
    /// is none to update.
    /// </summary>
    UIGameMsgBoxBuyVehicle? m_buyPop;

    protected override IShopStockTable bands => GameTableHelper.instance.vehicleShop;
    protected override float rendererSpacing => 100;
    protected override eAnalystics purchaseEvent => eAnalystics.Buy_Vehicle_Id;

    protected override void onBuy() =>
        m_buyPop = UIHelper.instance.openMsgBoxWithData<UIGameMsgBoxBuyVehicle>(
            GameUIHelper.address(describeDeal(), eResource.UIGameMsgBoxBuyVehicle)
        );

    protected override void showDetails(LocalRacer racer)
    {
        m_barManager?.SetValueAll(racer.uuid);
        // A timed restock can replace the horse under an open box, which must show what its button will buy.
        m_buyPop.OrNull()?.setRefresh(describeDeal());
    }

    protected override void createPortrait(RenderTexture texture, Action<ObjectTextureRenderer> onCreated) =>
        GameResourceHelper
            .getInstance()
            .instantVehicleTextureRenderer(texture, itemUuid, (_, renderer) => onCreated(renderer));

    protected override GameCutSceneHelper.cutSceneData presentation(string uuid) =>
        new() { m_curCutScene = eCutScene.Cut_Create2, m_curHorseUuid = uuid };

    /// <summary>
    /// Reads the card's present uuid and texture, so it must be called anew after a change.
    /// requestBuy likewise reads the card's fields when OK is pressed, not when the box opened.
    /// </summary>
    UIMsgBoxData describeDeal() =>
        new()
        {
            title = StringHelper.get("system_horse_sell"),
            type = UIMsgBox.eType.OkCancel,
            okCallback = requestBuy,
            uuid = itemUuid,
            itemIndex = itemIndex,
            rawImage = m_views.m_horseImage.Texture,
        };
}
