/*
 * Holds the local backend's data in plain fields that start empty or with a fresh id, so a new
 * object can be used at once. Records point to each other by id instead of by reference: friends
 * and tickets name accounts, and stores name catalog items. The backend looks these ids up when a
 * request needs them.
 */
namespace Furlong.Platform;

/// <summary>Everything that the local backend knows, as it is stored.</summary>
public sealed class BackendState
{
    public List<Account> Accounts = [];
    public Dictionary<string, string> TitleData = [];
    public Dictionary<string, List<CatalogItem>> Catalogs = [];

    /// <summary>The item ids of each store.</summary>
    public Dictionary<string, List<string>> Stores = [];

    /// <summary>What each unredeemed coupon gives.</summary>
    public Dictionary<string, CatalogItem> Coupons = [];
    /// <summary>
    /// Two matched tickets share one MatchId. Cancelling moves a ticket's Expires and leaves it in
    /// this list.
    /// </summary>
    public List<Ticket> Tickets = [];
    public List<Group> Groups = [];
    public string PublicKey = Guid.NewGuid().ToString("N");

    public sealed class Account
    {
        public string Id = Guid.NewGuid().ToString("N");

        /// <summary>Digests of the identities that open this account.</summary>
        public List<string> Logins = [];
        public byte[] PasswordSalt = [];
        public byte[] PasswordHash = [];
        public string DisplayName = "";
        public string AvatarUrl = "";
        public string Country = "";
        public string Language = "";
        public string PushToken = "";
        public DateTime Created;
        public DateTime? BannedUntil;
        public List<string> Friends = [];
        /// <summary>
        /// A player without an entry for a statistic is left off its board.
        /// </summary>
        public Dictionary<string, int> Statistics = [];
        public Dictionary<string, int> Currencies = [];
        /// <summary>
        /// Holds one stack for each item id; a stack whose uses run out is dropped.
        /// </summary>
        public List<ItemInstance> Items = [];
        public Dictionary<string, string> PrivateData = [];
        public Dictionary<string, string> PublicData = [];
        public Dictionary<string, string> Objects = [];
        public List<string> Files = [];
    }

    public sealed class Ticket
    {
        public string Id = Guid.NewGuid().ToString("N");
        public string Queue = "";
        public string PlayerId = "";
        public string Attributes = "";
        /// <summary>
        /// In UTC. An unmatched ticket waits only while the clock is before this moment.
        /// </summary>
        public DateTime Expires;

        /// <summary>Empty while the ticket waits.</summary>
        public string MatchId = "";
    }
}
