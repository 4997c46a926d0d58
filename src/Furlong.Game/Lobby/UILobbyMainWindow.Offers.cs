namespace Furlong.Game;

public partial class UILobbyMainWindow
{
    /// <summary>Holds the offers of horses.</summary>
    public required SceneObject m_itemBundleShopParent;

    /// <summary>Holds every other offer.</summary>
    public required SceneObject m_currencyBundleShopParent;

    /// <summary>One offer's panel.</summary>
    public Template? m_itemInstance;

    readonly List<UIItemBundleProfile> m_itemShopProfiles = [];

    /// <summary>Asks for every offer that the shop table has on sale; the server starts those that are new.</summary>
    public void CheckBundle()
    {
        foreach (
            var row in GameTableHelper.instance.shop.getBundleList((int)eShopCategory.Bundle).Where(row => row.active)
        )
            GameServer.getInstance().requestBundle(row.itemId, onBundle);
    }

    /// <summary>Gives every running offer a panel.</summary>
    public void setBundleItem()
    {
        foreach (var offer in ItemHelper.instance.getItemAllByEvent(eItem.Bundle, eItemEvent.Opening))
        {
            if (m_itemInstance == null || findProfile(offer.uuid) != null)
                continue;
            var parent =
                offer.childType == UIItemBundleProfile.HorseKind ? m_itemBundleShopParent : m_currencyBundleShopParent;
            var profile = m_itemInstance.Instantiate(parent).Require<UIItemBundleProfile>();
            m_itemShopProfiles.Add(profile);
            profile.initialize(offer.uuid);
        }
    }

    /// <summary>An offer was taken or ran out.</summary>
    protected override void messageResetItemShop(object? obj)
    {
        if (obj is not string uuid || !ItemHelper.instance.isExist(uuid) || findProfile(uuid) is not { } profile)
            return;
        m_itemShopProfiles.Remove(profile);
        destroy(profile);
    }

    void onBundle(CommonEvent answer)
    {
        if (answer.obj is not [string uuid, ..] || !ItemHelper.instance.isExist(uuid))
            return;
        bool isNew = answer.obj.Count == 1;
        if (isNew)
            PlayerPrefsHelper.instance.setInt(uuid, 1);
        setBundleItem();
    }

    UIItemBundleProfile? findProfile(string uuid) => m_itemShopProfiles.Find(profile => profile.itemUuid == uuid);
}
