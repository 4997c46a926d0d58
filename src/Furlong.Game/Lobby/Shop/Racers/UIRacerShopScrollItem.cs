/*
 * Shows one shop record on a card and carries out its purchase. refresh fills the card from the
 * item store and the price band of a level, and has a portrait built when the uuid is new. A click
 * goes to the subclass's onBuy, which leads to requestBuy; after success the card is refreshed
 * with the bought record. Subclasses supply the table, the portrait, the details and the
 * cut-scene, while the base owns the rig and releases it.
 */
namespace Furlong.Game;

/// <summary>A horse or jockey on sale, with a live portrait. The card's index is also its price slot.</summary>
public abstract class UIRacerShopScrollItem : UIScrollItem
{
    const float FadeSpeed = 5;

    public class Data : BaseData
    {
        /// <summary>The player's level at the last restock, which sets the prices.</summary>
        public int userLevel;
        public string horseUuid = "";
    }

    /// <summary>What the template sets on both kinds of card.</summary>
    public class Views
    {
        public required Label m_horseName;
        public required Label m_priceCount;
        public required SceneObject m_sordOut;
        public required Picture m_imgCost;
        public required UIInteractableButton m_buy;

        /// <summary>Each portrait gets a texture of this one's size.</summary>
        public required RenderTexture m_oriHorseRenderTexture;
        public required Picture m_horseImage;
        public UIHorseGrade? m_itemGrade;
    }

    public required Views m_views;

    readonly PortraitRig m_rig = new();

    public bool isSoldOut { get; private set; }

    protected abstract IShopStockTable bands { get; }

    /// <summary>Metres between the portrait rigs of neighbouring cards.</summary>
    protected abstract float rendererSpacing { get; }

    protected abstract eAnalystics purchaseEvent { get; }

    public override void initialize(UIScrollView scrollView, BaseData? baseData, int itemIndex)
    {
        base.initialize(scrollView, baseData, itemIndex);
        if (baseData is Data data)
            refresh(data.userLevel, data.horseUuid);
    }

    /// <summary>Shows a record of the stock, or the bought copy of one. An unknown uuid changes nothing.</summary>
    public void refresh(int userLevel, string uuid)
    {
        if (
            bands.getShopHorseRowData(userLevel) is not { } band
            || ItemHelper.instance.findItem(uuid) is not LocalRacer racer
        )
            return;

        // Compared before itemUuid is overwritten. The assignment must in turn precede
        // createHorseRenderTexture, since the subclasses build the model from itemUuid.
        bool isNewFace = uuid != itemUuid;
        (itemUuid, itemId) = (uuid, racer.id);
        isSoldOut = racer.subEvent == eItemEvent.ShopSoldOut;
        m_views.m_horseName.Text = racer.name;
        // The slot picks the price within the level's band and, below, the currency: card 0 uses
        // entry 0 of both lists.
        m_views.m_priceCount.Text = $"{band.prices[itemIndex]:N0}";
        m_views.m_imgCost.Sprite = GameResourceHelper.getInstance().getItemSprite((int)bands.shopPriceTypes[itemIndex]);
        m_views.m_sordOut.Active = isSoldOut;
        m_views.m_buy.setInteractable(!isSoldOut);
        m_views.m_itemGrade?.initialize(racer.grade);
        // A refresh with the same uuid, for instance to change prices or mark it sold, keeps the
        // portrait.
        if (isNewFace)
            createHorseRenderTexture();
        // Comes after the portrait so that a subclass can already use the new texture.
        showDetails(racer);
    }

    public override void onClick()
    {
        if (!isSoldOut)
            onBuy();
    }

    public override void Dispose(bool disposing)
    {
        // OnDestroy releases the rig too, and createHorseRenderTexture does so even before the
        // first hold, so release has to bear repeated and empty calls.
        base.Dispose(disposing);
        if (disposing)
            destroyHorseRenderer();
    }

    public IEnumerator<Wait> coFadeInHorseImage() =>
        CoroutineHelper.instance.coChangeValue(
            0,
            1,
            FadeSpeed,
            (alpha, _) => m_views.m_horseImage.Color = Color.White.WithAlpha(alpha),
            isScaledTime: false
        );

    protected abstract void onBuy();

    protected abstract void showDetails(LocalRacer racer);

    /// <summary>Builds the model and the rig that draws it into the texture.</summary>
    protected abstract void createPortrait(RenderTexture texture, Action<ObjectTextureRenderer> onCreated);

    /// <summary>The cut-scene that presents the bought record.</summary>
    protected abstract GameCutSceneHelper.cutSceneData presentation(string uuid);

    protected void requestBuy()
    {
        var server = GameServer.getInstance();
        var answer = server.requestBuyItem(itemId, itemIndex, itemUuid);
        // Without success, the bought item and the currency record together, the card and the
        // counter stay unchanged.
        if (answer is not { isSuccess: true, item: { } bought, currencyItem: { } paid })
            return;

        GameMsgHelper.instance.add(new SetCurrencyItemMsg(eCurrencyValueId.ShopGold, paid, Owner, isPlaySfx: true));
        server.requestGetHorseShopResetUserLevel(level =>
        {
            // The level arrives through a callback, by which time the card may be gone. The bought
            // record has its own uuid; if that differs from the card's, the portrait is rebuilt.
            if (this.Exists())
                refresh(level, bought.uuid);
            // Outside the lobby there is no slot to play the cut-scene in, and the purchase event
            // is not logged either.
            if (WorldScene.instance<LobbyScene>() is not { } lobby)
                return;
            GameUIHelper.getInstance().actCutScene(presentation(bought.uuid) with { m_parent = lobby.cutSlot });
            FirebaseAnalytics.logIdEvent(purchaseEvent, bought.id);
        });
    }

    protected override void OnEnable() => m_rig.setShown(true);

    protected override void OnDisable() => m_rig.setShown(false);

    protected override void OnDestroy() => destroyHorseRenderer();

    void createHorseRenderTexture()
    {
        destroyHorseRenderer();
        var format = m_views.m_oriHorseRenderTexture;
        // Each card draws into its own texture; a shared one would show the same racer on all
        // cards.
        var texture = new RenderTexture(format.Width, format.Height);
        createPortrait(
            texture,
            renderer =>
            {
                // Spreads the rigs along x by slot, starting one step from the origin: with a
                // spacing of 100, slot 2 stands at 300.
                renderer.Owner.LocalPosition = new((itemIndex + 1) * rendererSpacing, 0, 0);
                // The card may be hidden when the renderer is ready, so the rig takes over its
                // present state; OnEnable and OnDisable switch it afterwards.
                m_rig.hold(renderer, Owner.IsShown);
            }
        );
        m_views.m_horseImage.Texture = texture;
    }

    void destroyHorseRenderer() => m_rig.release();
}
