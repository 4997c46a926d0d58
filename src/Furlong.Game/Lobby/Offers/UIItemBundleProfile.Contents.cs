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

    public RenderTexture? m_horseRenderTexture;
    public Label? m_txtHorseName;
    public UIHorseGrade? m_itemGrade;
    public UIBarManager? m_barManager;
    public Label? m_txtRiderName;
    public UIHorseGrade? m_itemGradeRider;
    public List<Label> m_effect = [];

    /// <summary>The holders of a currency offer's tiles, an item offer's single items, and its other tiles.</summary>
    public SceneObject? m_objSubParent,
        m_objSubParent2,
        m_objSubParent3;
    public Template? m_singleTile;
    public Template? m_tripleTile;

    readonly List<UIItemBundleProfileMini> m_addItemList = [];
    ObjectTextureRenderer? m_modelRenderer;
    VehicleController? m_Vehicle;

    /// <summary>Removes the tiles, and the portrait with its models.</summary>
    public void deleteObject()
    {
        foreach (var tile in m_addItemList)
        {
            tile.Owner.Active = false;
            tile.Owner.Destroy();
        }
        m_addItemList.Clear();
        if (m_modelRenderer.Exists())
            ResourceHelper.instance.DestroyObject(m_modelRenderer.Owner, ResourceHelper.LobbyPool);
        (m_modelRenderer, m_Vehicle) = (null, null);
    }

    protected override void OnEnable() => m_modelRenderer.OrNull()?.Owner.Active = true;

    protected override void OnDisable() => m_modelRenderer.OrNull()?.Owner.Active = false;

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
        // A horse that was taken or has gone is no longer tied to its offer, which then shows like any other.
        var horse = offer.childType == HorseKind ? items.findSelectVehicleByBundleUuid(offer.uuid) : null;
        setIsHorseOrItem(offer.childType, showsHorse: horse != null);
        setNpc(offer);
        if (horse != null)
        {
            setVehicleInfo(horse);
            if (items.findSelectRiderByBundleUuid(offer.uuid) is { } jockey)
                setRiderInfo(jockey);
        }
        else if (offer.childType == CurrencyKind)
        {
            setCurrencyInfo(tables.bundles.findBundle(offer.id));
        }
        else if (offer.childType != HorseKind)
        {
            setItemInfo(tables.bundles.findBundle(offer.id));
        }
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
        m_imgNpc?.Sprite = GameResourceHelper
            .getInstance()
            .getSprite(row.bigIconSpriteId > 0 ? row.bigIconSpriteId : row.iconSpriteId);
    }

    void setVehicleInfo(LocalMyVehicle horse)
    {
        m_txtHorseName?.Text = horse.name;
        m_barManager?.SetValueAll(horse.uuid);
        m_itemGrade?.initialize(horse.grade);
        m_txtRiderName?.Owner.Parent?.Active = false;
        m_effect.ForEach(line => line.Owner.Active = false);
        if (m_horseRenderTexture != null)
        {
            GameResourceHelper
                .getInstance()
                .instantVehicleTextureRenderer(
                    m_horseRenderTexture,
                    horse.uuid,
                    (model, renderer) => (m_Vehicle, m_modelRenderer) = (model, renderer)
                );
        }
    }

    void setRiderInfo(LocalMyRider jockey)
    {
        if (m_Vehicle != null)
            GameResourceHelper.getInstance().instantRiderTextureRenderer(jockey.uuid, m_Vehicle, null);
        m_txtRiderName?.Owner.Parent?.Active = true;
        m_txtRiderName?.Text = jockey.name;
        m_itemGradeRider?.initialize(jockey.grade);
        BuffLines.showSkills(m_effect, [], jockey);
    }

    void setCurrencyInfo(List<ItemBundleRow> contents)
    {
        foreach (var row in contents.Where(isCurrency))
        {
            logFirstGoldCash();
            addTile(m_singleTile, m_objSubParent, [row]);
        }
    }

    void setItemInfo(List<ItemBundleRow> contents)
    {
        foreach (var (index, row) in contents.Index())
        {
            if (isCurrency(row) || index < FirstSharedRow)
            {
                addTile(m_singleTile, isCurrency(row) ? m_objSubParent3 : m_objSubParent2, [row]);
                continue;
            }
            addTile(m_tripleTile, m_objSubParent3, contents[index..]);
            return;
        }
    }

    void addTile(Template? template, SceneObject? holder, List<ItemBundleRow> rows)
    {
        if (template == null || holder == null)
            return;
        var tile = template.Instantiate(holder).Require<UIItemBundleProfileMini>();
        tile.initialize(rows[0].itemCount, rows.Select(row => row.itemId));
        m_addItemList.Add(tile);
    }

    /// <summary>Currency flies to its counter, and an item rises, from its tile or else from the panel.</summary>
    void showGain(LocalBaseItem granted)
    {
        if (granted is LocalRacer)
            return;
        var from = m_addItemList.Select(tile => tile.iconOf(granted.id)).FirstOrDefault(icon => icon != null);
        if (granted.kind == eItem.Currency)
        {
            var counter = granted.id == (int)eCurrency.Gem ? eCurrencyValueId.MainGem : eCurrencyValueId.MainGold;
            GameMsgHelper.instance.add(new SetCurrencyItemMsg(counter, granted, from ?? Owner, isPlaySfx: true));
        }
        else if (from?.GetInParents<UIItemBundleProfileMini>() is { } tile)
        {
            UIGetUpItemEventObject.create(from.Position, granted.id, tile.count);
        }
    }
}
