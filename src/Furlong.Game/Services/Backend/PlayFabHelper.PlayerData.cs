/*
 * Stores and reads player data, title data, objects and groups, and runs server-side functions.
 * Single entries travel as JSON: entry picks one key out of the answer and parses it into a
 * record. The functions go through run, which serializes an anonymous object as the parameters and
 * traces the outcome under the function's name. GetNowTime and PurchaseItemCS do more on success:
 * one reads a time from the answer, the other reloads the inventory.
 */
using System.Text.Json;

namespace Furlong.Game;

/// <summary>The title-data entry of the same name.</summary>
public class LeagueControl
{
    public int o;
}

/// <summary>A horse as other players see it. Only <see cref="i"/>, its item id, is ever filled.</summary>
public class UserData
{
    public int i;
    public double s,
        a,
        g,
        e,
        l;
    public int p,
        t,
        h,
        d,
        k,
        j,
        o,
        z,
        x,
        c,
        v,
        b;
}

// Player and title data, server-side functions and groups. No screen uses them.
public partial class PlayFabHelper
{
    /// <summary>
    /// Shared by SetPlayerData and GetPlayerData; a change here would hide entries already stored
    /// under the old key.
    /// </summary>
    const string HorseKey = "Horse_1";

    /// <summary>
    /// Filled by CreateGroup when the backend confirms the group.
    /// </summary>
    public Dictionary<string, string> GroupNameById = [];

    public void SetData(Dictionary<string, string> datas) =>
        backend.SetPlayerData(datas, isPublic: false, printed<Done>("set data"));

    public void GetPlayerAvatarData(
        string userId,
        Action<Dictionary<string, string>>? success,
        Action<ServiceError>? failure
    ) =>
        backend.GetPlayerData(
            userId,
            new(
                data =>
                {
                    // Without an "Avatar" entry the address stays as it was.
                    myAvatarUrl = data.GetValueOrDefault("Avatar", myAvatarUrl);
                    success?.Invoke(data);
                },
                failure
            )
        );

    public void GetPlayerData(string userId, Action<UserData?>? success, Action<ServiceError>? failure) =>
        backend.GetPlayerData(userId, entry(HorseKey, success, failure));

    /// <summary>
    /// Stored as public, unlike the data of SetData, since GetPlayerData takes a user id and may be
    /// asked about another player.
    /// </summary>
    public void SetPlayerData(LocalMyVehicle localHorse) =>
        backend.SetPlayerData(
            new Dictionary<string, string> { [HorseKey] = RecordJson.Write(new UserData { i = localHorse.id }) },
            isPublic: true,
            printed<Done>("set player data")
        );

    public void SetPlayerObject() => backend.SetObject("HorseData", "{}", printed<Done>("set object"));

    public void GetPlayerObject() => backend.GetObjects(printed<Dictionary<string, string>>("get objects"));

    public void GetPlayerFiles() =>
        backend.GetFiles(new(files => Logx.trace($"Loading {files.Count} files"), PlayFabErrorCallback));

    /// <summary>
    /// The key is the class name, so renaming LeagueControl changes which title-data entry is read.
    /// </summary>
    public void GetGameTitleLeagueOpen(
        Action<LeagueControl?>? successCallback,
        Action<ServiceError>? errorCallbackLocal
    ) => backend.GetTitleData(entry(nameof(LeagueControl), successCallback, errorCallbackLocal));

    /// <summary>
    /// cb learns just that the request succeeded: it gets null whatever the data, and on an error
    /// it is not called.
    /// </summary>
    public void GetGameTitleDataFirst(Action<object?>? cb) =>
        backend.GetTitleData(new(_ => cb?.Invoke(null), PlayFabErrorCallback));

    public void AddItemCS(string storeName, string itemId) =>
        run(
            "addItem",
            new
            {
                CatalogVersion = storeName,
                ItemId = itemId,
                Speed = 15.5,
                Endurance = 90,
                Gallop = 18,
                Accelation = 2.7,
            }
        );

    public void SetPlayerObjectCS() =>
        run(
            "setObject",
            new
            {
                Id = Services.Current.Settings.BackendObjectOwnerId,
                Type = myEntityType,
                ObjectName = "PlayerData",
                Objects = new { Level = 2 },
            }
        );

    public void AddCurrencySC(string currency, int amount) =>
        run("addCurrency", new { VirtualCurrency = currency, Amount = amount });

    /// <summary>
    /// The function's own answer is ignored and the inventory is loaded afresh, so success gets the
    /// new items and balances; failure serves both steps.
    /// </summary>
    public void PurchaseItemCS(PurchaseItem item, Action<Inventory>? success, Action<ServiceError>? failure) =>
        run(
            "purchaseItemQuantity",
            new
            {
                CatalogVersion = item.storeName,
                ItemId = item.item_id,
                Currency = item.storeCurrency,
                Amount = item.amount,
            },
            _ => GetInventory(success, failure),
            failure
        );

    public void GetNowTime(Action<DateTime>? success, Action<ServiceError>? failure) =>
        run(
            "getNowTime",
            new { },
            json =>
            {
                // Expects an object such as {"messageValue":{"NowTime":0}}, in milliseconds since
                // 1970; with myLocationAddTime at 2 that gives 02:00 on 1 January 1970. A missing
                // property throws here instead of calling failure.
                using var answer = JsonDocument.Parse(json);
                success?.Invoke(
                    convertTimeForOrvex(
                        answer.RootElement.GetProperty("messageValue").GetProperty("NowTime").GetInt64()
                    )
                );
            },
            failure
        );

    public void CreateSharedGroup() => backend.CreateGroup("", printed<Group>("shared group"));

    public void CreateGroup(string groupName, EntityKey entityKey) =>
        backend.CreateGroup(
            groupName,
            new(
                group =>
                {
                    // Uses the name the backend confirms; a repeated id replaces the earlier entry
                    // instead of throwing.
                    GroupNameById[group.Id] = group.Name;
                    Logx.trace($"Group Created: {group.Name} - {group.Id}");
                },
                PlayFabErrorCallback
            )
        );

    /// <summary>A reply that hands on one entry of the data as a record, or null.</summary>
    static Reply<Dictionary<string, string>> entry<T>(string key, Action<T?>? success, Action<ServiceError>? failure)
        where T : class =>
        new(data => success?.Invoke(JsonHelper.fromJson<T>(data.GetValueOrDefault(key), Crypto.empty)), failure);

    /// <summary>
    /// The names of the members in parameters become the JSON names, so renaming one changes what
    /// the function receives.
    /// </summary>
    static void run(
        string function,
        object parameters,
        Action<string>? success = null,
        Action<ServiceError>? failure = null
    ) => backend.RunFunction(function, JsonSerializer.Serialize(parameters), printed(function, success, failure));
}
