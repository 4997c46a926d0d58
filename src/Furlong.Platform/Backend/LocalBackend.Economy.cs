/*
 * Keeps the player's balances and item stacks, and sells, grants and uses up items from the
 * catalogs. Balance changes here go through Credit, and stack changes through Restack, which Grant
 * and Use call. RunFunction reaches the same helpers from a function name and JSON parameters, so
 * its purchases and grants obey the same limits as the direct calls.
 */
using System.Text.Json;

namespace Furlong.Platform;

// Currencies, items and the server-side functions.
public sealed partial class LocalBackend
{
    public void GetInventory(Reply<Inventory> reply) =>
        Serve(reply, () => new Inventory([.. Me.Items], new(Me.Currencies)));

    public void ChangeCurrency(string currency, int amount, Reply<int> reply) =>
        Serve(reply, () => Credit(currency, amount));

    public void GetCatalog(string catalog, Reply<List<CatalogItem>> reply) =>
        Serve(reply, () => [.. CatalogOf(catalog)]);

    /// <summary>
    /// A store lists only ids, so the items come from the given catalog. One id that the catalog
    /// lacks refuses the whole request.
    /// </summary>
    public void GetStore(string catalog, string store, Reply<List<CatalogItem>> reply) =>
        Serve(
            reply,
            () =>
                (State.Stores.GetValueOrDefault(store) ?? throw new Refusal("No such store")).ConvertAll(id =>
                    ItemOf(catalog, id)
                )
        );

    public void Purchase(string catalog, string itemId, string currency, int price, Reply<List<ItemInstance>> reply) =>
        Serve(
            reply,
            () =>
            {
                var item = ItemOf(catalog, itemId);
                Require(PriceOf(item, currency) == price, "Wrong price");
                // Paid before the grant: Credit refuses a price above the balance, and the player
                // then gets no item.
                Credit(currency, -price);
                return [Grant(item)];
            }
        );

    public void Consume(string itemInstanceId, int uses, Reply<ItemInstance> reply) =>
        Serve(reply, () => Use(itemInstanceId, uses));

    /// <summary>
    /// Use answers the container's stack even when its last use is gone, so the item id can still
    /// be looked up. The reply shows each stack as it stood after its grant: contents that name an
    /// unowned item twice give entries with 1 and then 2 uses.
    /// </summary>
    public void UnlockContainer(string catalog, string itemInstanceId, Reply<List<ItemInstance>> reply) =>
        Serve(
            reply,
            () => ItemOf(catalog, Use(itemInstanceId, 1).ItemId).Contents.ConvertAll(id => Grant(ItemOf(catalog, id)))
        );

    /// <summary>
    /// The coupon is removed in the same step that finds it, so a code works once.
    /// </summary>
    public void RedeemCoupon(string code, Reply<List<ItemInstance>> reply) =>
        Serve(
            reply,
            () => State.Coupons.Remove(code, out var item) ? [Grant(item)] : throw new Refusal("No such coupon")
        );

    public void RunFunction(string name, string parameters, Reply<string> reply) =>
        Serve(
            reply,
            () =>
            {
                // The JSON text "null" deserializes to null and becomes an empty call. Parameters
                // that are left out keep the defaults of FunctionCall.
                var call = JsonSerializer.Deserialize<FunctionCall>(parameters) ?? new FunctionCall();
                switch (name)
                {
                    case "addItem":
                        Grant(ItemOf(call.CatalogVersion, call.ItemId));
                        break;
                    case "setObject":
                        // An empty id stands for the player who calls.
                        Require(call.Id == "" || call.Id == Me.Id, "The object is another player's");
                        Me.Objects[call.ObjectName] = call.Objects?.GetRawText() ?? "{}";
                        break;
                    case "addCurrency":
                        Credit(call.VirtualCurrency, call.Amount);
                        break;
                    case "purchaseItemQuantity":
                        var item = ItemOf(call.CatalogVersion, call.ItemId);
                        // Must come before Credit, since a negative amount would turn the charge
                        // into a gain.
                        Require(call.Amount > 0, "Wrong amount");
                        // Widened to long before multiplying: a price of 100,000 times 50,000 is
                        // 5,000,000,000, which an int cannot hold.
                        Credit(call.Currency, -(long)PriceOf(item, call.Currency) * call.Amount);
                        Grant(item, call.Amount);
                        break;
                    case "getNowTime":
                        long now = (long)(App.Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
                        return JsonSerializer.Serialize(new { messageValue = new { NowTime = now } });
                    default:
                        throw new Refusal($"No function \"{name}\"");
                }
                return "{}";
            }
        );

    private static int PriceOf(CatalogItem item, string currency) =>
        item.Prices.TryGetValue(currency, out int price) ? price : throw new Refusal("Not sold for that currency");

    private List<CatalogItem> CatalogOf(string catalog) =>
        State.Catalogs.GetValueOrDefault(catalog) ?? throw new Refusal("No such catalog");

    private CatalogItem ItemOf(string catalog, string itemId) =>
        CatalogOf(catalog).Find(item => item.ItemId == itemId) ?? throw new Refusal("No such item");

    /// <summary>
    /// A currency without an entry counts as 0. The range is checked before the balance is stored,
    /// so 30 with a change of -50 is refused and stays 30.
    /// </summary>
    private int Credit(string currency, long amount)
    {
        long balance = Me.Currencies.GetValueOrDefault(currency) + amount;
        Require(balance is >= 0 and <= int.MaxValue, "Insufficient funds");
        return Me.Currencies[currency] = (int)balance;
    }

    /// <summary>Items of one kind stack.</summary>
    private ItemInstance Grant(CatalogItem item, int uses = 1)
    {
        // A new stack starts with 0 uses and outside the list; Restack adds the uses and puts it
        // in.
        var stack =
            Me.Items.Find(owned => owned.ItemId == item.ItemId)
            ?? new ItemInstance(Guid.NewGuid().ToString("N"), item.ItemId, item.ItemClass, item.DisplayName, 0);
        return Restack(stack, uses);
    }

    private ItemInstance Use(string itemInstanceId, int uses)
    {
        var stack = Me.Items.Find(owned => owned.ItemInstanceId == itemInstanceId) ?? throw new Refusal("No such item");
        // Zero and negative uses are refused too, as a negative number would make the stack grow.
        Require(uses > 0 && uses <= stack.RemainingUses, "Not enough uses");
        return Restack(stack, -uses);
    }

    private ItemInstance Restack(ItemInstance stack, int change)
    {
        // Stacks are immutable records that compare by value, so the old one is removed before a
        // changed copy takes its place at the end of the list. For a new stack this removes
        // nothing.
        Me.Items.Remove(stack);
        stack = stack with { RemainingUses = stack.RemainingUses + change };
        // An emptied stack is not put back but is still returned: using 2 of 2 answers an item
        // with 0 uses left.
        if (stack.RemainingUses > 0)
            Me.Items.Add(stack);
        return stack;
    }

    /// <summary>The parameters that any of the functions reads.</summary>
    private sealed record FunctionCall(
        string CatalogVersion = "",
        string ItemId = "",
        string Currency = "",
        string VirtualCurrency = "",
        int Amount = 0,
        string Id = "",
        string ObjectName = "",
        JsonElement? Objects = null
    );
}
