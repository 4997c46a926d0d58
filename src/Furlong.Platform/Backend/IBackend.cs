namespace Furlong.Platform;

/// <summary>The online game backend. Everything but the logins and the title's key needs a login first.</summary>
public interface IBackend
{
    string TitleId { get; set; }

    /// <summary>Logs in, making the account when there is none.</summary>
    void LogIn(LoginProvider provider, string proof, Reply<LoginResult> reply);
    void LogIn(string email, string password, Reply<LoginResult> reply);
    void Register(string email, string password, string userName, Reply<LoginResult> reply);
    void Link(LoginProvider provider, string proof, Reply<Done> reply);
    void LogOut();
    void GetTitlePublicKey(Reply<string> reply);
    void GetTitleData(Reply<Dictionary<string, string>> reply);

    void GetProfile(string playerId, Reply<PlayerProfile> reply);

    /// <summary>Answers the name that was set; a name that another player has is refused.</summary>
    void SetDisplayName(string name, Reply<string> reply);
    void SetAvatar(string url, Reply<Done> reply);
    void SetLanguage(string code, Reply<Done> reply);
    void RegisterForPush(string token, string confirmation, Reply<Done> reply);

    void UpdateStatistics(IReadOnlyList<StatisticUpdate> updates, Reply<Done> reply);
    void GetStatistics(Reply<Dictionary<string, int>> reply);
    void GetLeaderboard(LeaderboardQuery query, Reply<LeaderboardResult> reply);

    void GetInventory(Reply<Inventory> reply);

    /// <summary>Answers the new balance, which may not fall below 0.</summary>
    void ChangeCurrency(string currency, int amount, Reply<int> reply);
    void GetCatalog(string catalog, Reply<List<CatalogItem>> reply);
    void GetStore(string catalog, string store, Reply<List<CatalogItem>> reply);

    /// <summary>The price must be the catalog's. Answers the granted items.</summary>
    void Purchase(string catalog, string itemId, string currency, int price, Reply<List<ItemInstance>> reply);

    /// <summary>Answers the item with the uses that are left.</summary>
    void Consume(string itemInstanceId, int uses, Reply<ItemInstance> reply);
    void UnlockContainer(string catalog, string itemInstanceId, Reply<List<ItemInstance>> reply);
    void RedeemCoupon(string code, Reply<List<ItemInstance>> reply);

    void SetPlayerData(IReadOnlyDictionary<string, string> values, bool isPublic, Reply<Done> reply);

    /// <summary>Of another player, only the public entries.</summary>
    void GetPlayerData(string playerId, Reply<Dictionary<string, string>> reply);
    void SetObject(string name, string json, Reply<Done> reply);
    void GetObjects(Reply<Dictionary<string, string>> reply);
    void GetFiles(Reply<List<string>> reply);

    /// <summary>Answers the ticket's id.</summary>
    void CreateMatchTicket(string queue, string attributes, TimeSpan giveUpAfter, Reply<string> reply);
    void GetMatchTicket(string queue, string ticketId, Reply<MatchTicket> reply);
    void CancelMatchTicket(string queue, string ticketId, Reply<Done> reply);
    void GetMatch(string queue, string matchId, Reply<List<MatchMember>> reply);

    /// <summary>Runs a server-side function with JSON parameters and answers its JSON result.</summary>
    void RunFunction(string name, string parameters, Reply<string> reply);
    void CreateGroup(string name, Reply<Group> reply);
}
