/*
 * Keeps a local copy of the player's inventory in step with the backend. GetInventory and
 * GetRewardItem fill myInven, the finders search it without a request, and purchases, unlocking
 * and DeleteRewardItem patch it through remember and forget once the backend has agreed. Until a
 * load has succeeded myInven is null: finders then give null and patches do nothing. Other calls,
 * such as coupons and money changes, only trace their outcome.
 */
namespace Furlong.Game;

/// <summary>A value's name is the display name of the inventory item that carries the present.</summary>
public enum ePresent
{
    PresentGem,
}

/// <param name="storeName">The catalog version.</param>
/// <param name="value">The price.</param>
public record PurchaseItem(string storeName, string item_id, string storeCurrency, int value, int amount);

public record PresentItem(string storeName, string item_Instanceid);

public partial class PlayFabHelper
{
    /// <summary>The cached inventory; null until it has been loaded.</summary>
    public Inventory? myInven;

    /// <summary>Containers that wait to be opened.</summary>
    public List<ItemInstance> myPresent = [];
    /// <summary>
    /// Replaced whole by each catalog load, so it holds just the catalog that answered last.
    /// </summary>
    public List<CatalogItem> CatalogNormal = [];

    /// <summary>Loads the inventory, adding what is new to the cached one.</summary>
    public void GetRewardItem(Action<bool>? cb) =>
        backend.GetInventory(
            printed<Inventory>(
                "loading the inventory",
                result =>
                {
                    // Merges by instance id: a cache of A and B with an answer of B and C becomes
                    // A, B and C. Items already cached keep their old values, and the answer's
                    // currency is dropped; an empty or null cache takes the answer whole.
                    if (myInven is { Items.Count: > 0 })
                        myInven.Items.AddRange(
                            result.Items.FindAll(item => GetItemByItemInstanceId(item.ItemInstanceId) == null)
                        );
                    else
                        myInven = result;
                    cb?.Invoke(true);
                },
                _ => cb?.Invoke(false)
            )
        );

    public void GetInventory(Action<Inventory>? resultCallbackLocal, Action<ServiceError>? errorCallbackLocal) =>
        backend.GetInventory(
            new(
                result =>
                {
                    // Replaces the cache instead of merging, so items that are gone and changed
                    // balances show up too.
                    myInven = result;
                    resultCallbackLocal?.Invoke(result);
                },
                errorCallbackLocal
            )
        );

    /// <summary>Consumes all the uses of an item.</summary>
    public void DeleteRewardItem(
        ItemInstance rewardItem,
        Action<ItemInstance>? resultCallbackLocal,
        Action<ServiceError>? errorCallbackLocal
    ) =>
        backend.Consume(
            rewardItem.ItemInstanceId,
            rewardItem.RemainingUses,
            printed<ItemInstance>(
                "using the item",
                result =>
                {
                    forget(rewardItem.ItemInstanceId);
                    resultCallbackLocal?.Invoke(result);
                },
                errorCallbackLocal
            )
        );

    public ItemInstance? FindRewardItemByName(string name) => myInven?.Items.Find(item => item.DisplayName == name);

    public ItemInstance? FindRewardItem(string itemInstanceId) => GetItemByItemInstanceId(itemInstanceId);

    public ItemInstance? GetItemByItemInstanceId(string ItemInstanceId) =>
        myInven?.Items.Find(item => item.ItemInstanceId == ItemInstanceId);

    public ItemInstance? GetItemByItemId(string item_id) => myInven?.Items.Find(item => item.ItemId == item_id);

    /// <summary>Null when none matches.</summary>
    public List<ItemInstance>? GetItemListByItemType(int type) =>
        myInven?.Items.FindAll(item => item.ItemClass == $"{type}") is { Count: > 0 } items ? items : null;

    /// <summary>
    /// Searches the loaded catalog, while the overload below fetches one. Null until the item's
    /// catalog has been loaded.
    /// </summary>
    public CatalogItem? GetCatalogItem(string item_id) => CatalogNormal.Find(item => item.ItemId == item_id);

    public void GetCatalogItem(string catalogName, Action<bool>? cb) =>
        backend.GetCatalog(
            catalogName,
            new(
                items =>
                {
                    CatalogNormal = items;
                    cb?.Invoke(true);
                },
                _ => cb?.Invoke(false)
            )
        );

    public void GetStoreItem(string catalogName, string storeName, string storeCurrency) =>
        backend.GetStore(catalogName, storeName, printed<List<CatalogItem>>("store"));

    public void AddMoney(string currency, int amount) =>
        backend.ChangeCurrency(currency, amount, printed<int>("add money"));

    /// <summary>
    /// ChangeCurrency takes a signed change, so subtracting 50 sends -50. The cached balance is not
    /// touched.
    /// </summary>
    public void SubtractMoney(string currency, int amount) =>
        backend.ChangeCurrency(currency, -amount, printed<int>("subtract money"));

    public void PurchaseItem(PurchaseItem item, Action<List<ItemInstance>>? success, Action<ServiceError>? failure) =>
        backend.Purchase(
            item.storeName,
            item.item_id,
            item.storeCurrency,
            item.value,
            new(
                granted =>
                {
                    remember(granted);
                    // The answer lists only items, so the price is taken off the cached balance
                    // here: 100 less a price of 30 leaves 70. A currency missing from the cache,
                    // or no cache at all, is passed over.
                    if (myInven?.VirtualCurrency.ContainsKey(item.storeCurrency) == true)
                        myInven.VirtualCurrency[item.storeCurrency] -= item.value;
                    success?.Invoke(granted);
                },
                failure
            )
        );

    /// <summary>
    /// Takes value uses off the item at the backend; myInven keeps its count until the next
    /// GetInventory.
    /// </summary>
    public void ConsumeItem(string item_uuid, int value) =>
        backend.Consume(item_uuid, value, printed<ItemInstance>("consume"));

    public void UnlockContainerInstance(
        PresentItem item,
        Action<List<ItemInstance>>? success,
        Action<ServiceError>? failure
    ) =>
        backend.UnlockContainer(
            item.storeName,
            item.item_Instanceid,
            new(
                granted =>
                {
                    // The order matters: the container goes first and the contents come after, so
                    // if the grant lists the same instance again it stays in the cache.
                    myPresent.RemoveAll(present => present.ItemInstanceId == item.item_Instanceid);
                    forget(item.item_Instanceid);
                    remember(granted);
                    success?.Invoke(granted);
                },
                failure
            )
        );

    public void UseCoupon() =>
        backend.RedeemCoupon(Services.Current.Settings.BackendCouponCode, printed<List<ItemInstance>>("coupon"));

    void forget(string itemInstanceId) => myInven?.Items.RemoveAll(item => item.ItemInstanceId == itemInstanceId);

    void remember(List<ItemInstance> granted)
    {
        foreach (var item in granted)
        {
            // Removing first makes a granted item replace the cached one with the same instance id
            // instead of standing beside it.
            forget(item.ItemInstanceId);
            myInven?.Items.Add(item);
        }
    }
}
