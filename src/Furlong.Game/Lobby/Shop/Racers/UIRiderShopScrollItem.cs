namespace Furlong.Game;

/// <summary>A jockey on sale, with a line for each skill. A click buys at once.</summary>
public class UIRiderShopScrollItem : UIRacerShopScrollItem
{
    public required IReadOnlyList<Label> m_effect;

    /// <summary>The colour of the lines, by how many there are.</summary>
    public required IReadOnlyList<Color> m_effectColor;

    /// <summary>How high the jockey stands in the portrait.</summary>
    public float m_height = -1;

    RiderController? m_Rider;

    protected override IShopStockTable bands => GameTableHelper.instance.riderShop;
    protected override float rendererSpacing => 500;
    protected override eAnalystics purchaseEvent => eAnalystics.Buy_Rider_Id;

    public void onSelect() => m_Rider.OrNull()?.SetSelect();

    protected override void onBuy() => requestBuy();

    protected override void showDetails(LocalRacer racer)
    {
        if (racer is LocalMyRider jockey)
            setItemEffect(jockey);
    }

    protected override void createPortrait(RenderTexture texture, Action<ObjectTextureRenderer> onCreated) =>
        GameResourceHelper
            .getInstance()
            .instantRiderTextureRendererSolo(
                texture,
                itemUuid,
                (jockey, renderer) =>
                {
                    m_Rider = jockey;
                    jockey?.Owner.LocalPosition = new(0, m_height, 0);
                    onCreated(renderer);
                }
            );

    protected override GameCutSceneHelper.cutSceneData presentation(string uuid) =>
        new() { m_curCutScene = eCutScene.Cut_Create, m_curRiderUuid = uuid };

    void setItemEffect(LocalMyRider jockey) => BuffLines.showSkills(m_effect, m_effectColor, jockey);
}
