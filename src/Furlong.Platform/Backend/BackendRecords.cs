namespace Furlong.Platform;

public enum LoginProvider
{
    /// <summary>The platform's sign-in; the proof is its server auth code.</summary>
    GamesService,

    /// <summary>A second platform's sign-in; the proof is its player id.</summary>
    GameCenter,
    Device,
    SocialNetwork,
}

public sealed record EntityKey(string Id, string Type);

public sealed record LoginResult(string PlayerId, EntityKey Entity);

/// <param name="CountryCode">Upper-case ISO 3166.</param>
public sealed record ProfileLocation(string CountryCode);

public sealed record PlayerProfile(
    string DisplayName,
    string AvatarUrl,
    IReadOnlyList<ProfileLocation> Locations,
    DateTime Created,
    DateTime? BannedUntil
);

/// <param name="Position">From 0.</param>
public sealed record LeaderboardEntry(int Position, string PlayerId, int StatValue, PlayerProfile Profile)
{
    public string DisplayName => Profile.DisplayName;
}

public sealed record LeaderboardResult(List<LeaderboardEntry> Leaderboard, int Version);

/// <param name="Start">The first position, or null for the entries around the player.</param>
/// <param name="Version">Null for the running version.</param>
public sealed record LeaderboardQuery(
    string Statistic,
    int? Start,
    int MaxResults,
    int? Version = null,
    bool FriendsOnly = false
);

public sealed record StatisticUpdate(string Name, int Value);

public sealed record ItemInstance(
    string ItemInstanceId,
    string ItemId,
    string ItemClass,
    string DisplayName,
    int RemainingUses
);

public sealed record Inventory(List<ItemInstance> Items, Dictionary<string, int> VirtualCurrency);

/// <param name="Contents">The item ids that a container gives when it is opened.</param>
public sealed record CatalogItem(
    string ItemId,
    string ItemClass,
    string DisplayName,
    Dictionary<string, int> Prices,
    List<string> Contents
);

/// <param name="MatchId">Null until a match is found.</param>
public sealed record MatchTicket(string Status, string? MatchId);

public sealed record MatchMember(EntityKey Entity, string Attributes);

public sealed record Group(string Id, string Name);
