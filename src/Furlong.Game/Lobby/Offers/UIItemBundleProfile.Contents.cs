namespace Furlong.Game;

// What the offer holds: a horse with its jockey, or tiles of currency and items.
public partial class UIItemBundleProfile
{
    /// <summary>The sub-kinds of an offer of a horse and of one of currency; any other holds items.</summary>
    public const int HorseKind = 4,
        CurrencyKind = 5;

    /// <summary>An item at this row or later shares one tile with the two rows after it.</summary>
    const int FirstSharedRow = 2;

    /// <summary>Shown for an offer of a horse, and for any other.</summary>
    public SceneObject? m_objHorseRight,
        m_objItemRight;

    /// <summary>Shown for an offer of currency, and for one of items.</summary>
    public SceneObject? m_objItemCash,
        m_objItemNormal;

    /// <summary>The description and the big picture.</summary>
    public Label? m_txtNpc;
    public Picture? m_imgNpc;

    /// <summary>Each holds what is said of the horse or the jockey; an offer may lack either.</summary>
    public SceneObject? m_objHorse,
        m_objRider;

    public RenderTexture? m_horseRenderTexture;
    public Label? m_txtHorseName;
    public UIHorseGrade? m_itemGrade;
    public UIBarManager? m_barManager;
    public Label? m_txtRiderName;
    public UIHorseGrade? m_itemGradeRider;
    public Label[] m_effect = [];

    /// <summary>The holders of a currency offer's tiles, an item offer's single items, and its other tiles.</summary>
    public SceneObject? m_objSubParent,
        m_objSubParent2,
        m_objSubParent3;
    public Template? m_singleTile;
    public Template? m_tripleTile;

    readonly List<UIItemBundleProfileMini> m_addItemList = [];
    readonly PortraitRig m_rig = new();
    VehicleController? m_Vehicle;

    static GameResourceHelper resources => GameResourceHelper.getInstance();

    /// <summary>Removes the tiles, and the portrait with its models.</summary>
    public void deleteObject()
    {
        foreach (var tile in m_addItemList)
        {
            tile.Owner.Active = false;
            tile.Owner.Destroy();
        }
        m_addItemList.Clear();
        m_rig.release();
        m_Vehicle = null;
    }

    protected override void OnEnable() => m_rig.setShown(true);

    protected override void OnDisable() => m_rig.setShown(false);

    static bool isCurrency(ItemBundleRow row) => tables.items.getRow(row.itemId)?.parentsType == (int)eItem.Currency;

    static void logFirstGoldCash()
    {
        if (Prefs.Has(PlayerPrefsKey.SpecialPackageFirstGoldCash))
            return;
        PlayerPrefsHelper.instance.setBool(PlayerPrefsKey.SpecialPackageFirstGoldCash, true);
        FirebaseAnalytics.logEvent(eAnalystics.SpecialPackage_goldcash);
    }

    void setContents(LocalBaseItem offer)
    {
        // Once taken or gone, horse and jockey are no longer tied to their offer, which then shows its picture alone.
        var horse = items.findSelectVehicleByBundleUuid(offer.uuid);
        var jockey = items.findSelectRiderByBundleUuid(offer.uuid);
        setIsHorseOrItem(offer.childType, showsHorse: horse != null || jockey != null);
        setNpc(offer);
        m_objHorse?.Active = horse != null;
        m_objRider?.Active = jockey != null;
        if (horse != null)
            setVehicleInfo(horse);
        if (jockey != null)
            setRiderInfo(jockey);
        if (offer.childType == CurrencyKind)
            setCurrencyInfo(tables.bundles.findBundle(offer.id));
        else if (offer.childType != HorseKind)
            setItemInfo(tables.bundles.findBundle(offer.id));
    }

    void setIsHorseOrItem(int childType, bool showsHorse)
    {
        m_objHorseRight?.Active = showsHorse;
        m_objItemRight?.Active = !showsHorse;
        m_objItemCash?.Active = childType == CurrencyKind;
        m_objItemNormal?.Active = childType != CurrencyKind;
    }

    void setNpc(LocalBaseItem offer)
    {
        if (tables.items.getRow(offer.id) is not { } row)
            return;
        m_txtNpc?.Text = StringHelper.get(row.descriptionId);
        m_imgNpc?.Sprite = resources.getSprite(row.bigIconSpriteId > 0 ? row.bigIconSpriteId : row.iconSpriteId);
    }

    void setVehicleInfo(LocalMyVehicle horse)
    {
        Logx.assert(horse.name.Length > 0, "horseName is null or empty");
        m_txtHorseName?.Text = horse.name;
        m_barManager?.SetValueAll(horse.uuid);
        m_itemGrade?.initialize(horse.grade);
        if (m_horseRenderTexture != null)
            resources.instantVehicleTextureRenderer(m_horseRenderTexture, horse.uuid, holdPortrait);
    }

    void setRiderInfo(LocalMyRider jockey)
    {
        if (m_Vehicle != null)
            resources.instantRiderTextureRenderer(jockey.uuid, m_Vehicle, null);
        else if (m_horseRenderTexture != null)
            resources.instantRiderTextureRendererSolo(m_horseRenderTexture, jockey.uuid, holdPortrait);
        m_txtRiderName?.Text = jockey.name;
        m_itemGradeRider?.initialize(jockey.grade);
        BuffLines.showSkills(m_effect, [], jockey);
    }

    void holdPortrait(Model? model, ObjectTextureRenderer renderer)
    {
        m_Vehicle = model as VehicleController;
        m_rig.hold(renderer, Owner.IsShown);
    }

    void setCurrencyInfo(List<ItemBundleRow> contents)
    {
        foreach (var row in contents.Where(isCurrency))
        {
            logFirstGoldCash();
            addTile(m_singleTile, m_objSubParent)?.initialize(row.itemId, row.itemCount);
        }
    }

    void setItemInfo(List<ItemBundleRow> contents)
    {
        foreach (var (index, row) in contents.Index())
        {
            if (isCurrency(row))
                addTile(m_singleTile, m_objSubParent3)?.initialize(row.itemId, row.itemCount);
            else if (index < FirstSharedRow)
                addTile(m_singleTile, m_objSubParent2)?.initializeItem(row.itemId, row.itemCount, 0, 0);
            else
            {
                addTile(m_tripleTile, m_objSubParent3)
                    ?.initializeItem(row.itemId, row.itemCount, idAt(index + 1), idAt(index + 2));
                return;
            }
        }

        int idAt(int index) => contents.ElementAtOrDefault(index)?.itemId ?? 0;
    }

    UIItemBundleProfileMini? addTile(Template? template, SceneObject? holder)
    {
        if (template == null || holder == null)
            return null;
        var tile = template.Instantiate(holder).Require<UIItemBundleProfileMini>();
        m_addItemList.Add(tile);
        return tile;
    }

    /// <summary>Currency flies to its counter, and an item rises, from its tile or else from the panel.</summary>
    void showGain(LocalBaseItem granted)
    {
        if (granted is LocalRacer)
            return;
        var from = m_addItemList.Select(tile => tile.iconOf(granted.id)).FirstOrDefault(icon => icon != null);
        if (granted.kind == eItem.Currency)
        {
            var counter = GameHelper.getMainCurrencyValueId((eCurrency)granted.id);
            GameMsgHelper.instance.add(new SetCurrencyItemMsg(counter, granted, from ?? Owner, isPlaySfx: true));
        }
        else if (from?.GetInParents<UIItemBundleProfileMini>() is { } tile)
        {
            UIGetUpItemEventObject.create(from.Position, granted.id, tile.count);
        }
    }
}
