/*
 * Answers account, profile and player-data requests from a state object that is read from one JSON
 * file when first needed and written back when a request changes it. Public methods pass their
 * work to Serve, or to Change when there is nothing to return. Serve posts it for later, checks
 * reachability and login, runs it and stores the result. Work refuses by throwing Refusal, which
 * Serve turns into a failure reply after putting the state back. Enter sets the player id that Me
 * looks up, so a request that needs a login must follow a successful LogIn or Register.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Account = Furlong.Platform.BackendState.Account;

namespace Furlong.Platform;

/// <summary>A backend in one file of the data folder. This file holds the request cycle, accounts and profiles.</summary>
public sealed partial class LocalBackend : LocalService, IBackend
{
    public const string FileName = "backend.json";

    /// <summary>The largest state that is read: a few accounts, each holding no more than a save's worth of data.</summary>
    public const long MostBytes = 4 * PreferenceStore.MostBytes;
    private const string EntityType = "title_player_account";
    /// <summary>
    /// The count is not kept with an account, so changing it makes each password hash already
    /// stored fail to match.
    /// </summary>
    private const int PasswordRounds = 210_000;

    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise. Load, the snapshot and the
    /// rollback must share these options, or a field could be lost on the way.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new() { IncludeFields = true };

    /// <summary>
    /// Null until State is first read. A rollback puts a new object here, so an Account held from
    /// an earlier request may no longer belong to the state.
    /// </summary>
    private BackendState? _state;
    /// <summary>
    /// An id rather than an Account, because a rollback replaces the account objects and the id
    /// still finds the right one. It is not part of the stored state.
    /// </summary>
    private string? _playerId;

    public string TitleId { get; set; } = "";

    /// <summary>For an operator, or a test, to stock catalogs, ban players and give presents.</summary>
    public BackendState State => _state ??= Load();

    private Account Me => State.Accounts.Find(account => account.Id == _playerId) ?? throw new Refusal("Not logged in");

    public void LogIn(LoginProvider provider, string proof, Reply<LoginResult> reply) =>
        Serve(
            reply,
            needsLogin: false,
            () =>
            {
                string login = Verify(provider, proof);
                // An accepted login that no account holds makes a new account, so a first login
                // doubles as registration.
                return Enter(AccountOf(login) ?? NewAccount(login));
            }
        );

    /// <summary>
    /// An unknown address and a wrong password get the same complaint, so the reply does not tell
    /// which it was.
    /// </summary>
    public void LogIn(string email, string password, Reply<LoginResult> reply) =>
        Serve(
            reply,
            needsLogin: false,
            () =>
                AccountOf(EmailLogin(email)) is { } account
                && CryptographicOperations.FixedTimeEquals(account.PasswordHash, Hash(password, account.PasswordSalt))
                    ? Enter(account)
                    : throw new Refusal("Invalid e-mail address or password")
        );

    /// <summary>Refuses a name that breaks the rule of every stored name, and says why.</summary>
    private static void RequireName(string name)
    {
        if (StoredName.Fault(name) is { } fault)
            throw new Refusal($"The name {fault}");
    }

    public void Register(string email, string password, string userName, Reply<LoginResult> reply) =>
        Serve(
            reply,
            needsLogin: false,
            () =>
            {
                Require(email.Contains('@') && password.Length > 0, "Invalid e-mail address or password");
                RequireName(userName);
                Require(AccountOf(EmailLogin(email)) is null, "The e-mail address is taken");
                // The account joins the state only after the three checks above have passed.
                var account = NewAccount(EmailLogin(email));
                account.DisplayName = userName;
                // The salt must be set before the hash, which is computed from it.
                account.PasswordSalt = RandomNumberGenerator.GetBytes(16);
                account.PasswordHash = Hash(password, account.PasswordSalt);
                return Enter(account);
            }
        );

    public void Link(LoginProvider provider, string proof, Reply<Done> reply) =>
        Change(
            reply,
            () =>
            {
                string login = Verify(provider, proof);
                // This also refuses a login that the player's own account already holds.
                Require(AccountOf(login) is null, "The login is linked already");
                Me.Logins.Add(login);
            }
        );

    public void LogOut() => _playerId = null;

    public void GetTitlePublicKey(Reply<string> reply) => Serve(reply, needsLogin: false, () => State.PublicKey);

    /// <summary>
    /// The reply gets a copy, so a caller that edits it does not change the state behind Serve's
    /// back.
    /// </summary>
    public void GetTitleData(Reply<Dictionary<string, string>> reply) => Serve(reply, () => new(State.TitleData));

    public void GetProfile(string playerId, Reply<PlayerProfile> reply) =>
        Serve(reply, () => ProfileOf(Player(playerId)));

    public void SetDisplayName(string name, Reply<string> reply) =>
        Serve(
            reply,
            () =>
            {
                RequireName(name);
                // Leaving out the player's own account lets the present name be set again. Names
                // that differ only in letter case count as different.
                Require(!State.Accounts.Exists(other => other != Me && other.DisplayName == name), "The name is taken");
                return Me.DisplayName = name;
            }
        );

    public void SetAvatar(string url, Reply<Done> reply) => Change(reply, () => Me.AvatarUrl = url);

    public void SetLanguage(string code, Reply<Done> reply) => Change(reply, () => Me.Language = code);

    public void RegisterForPush(string token, string confirmation, Reply<Done> reply) =>
        Change(reply, () => Me.PushToken = token);

    public void SetPlayerData(IReadOnlyDictionary<string, string> values, bool isPublic, Reply<Done> reply) =>
        Change(
            reply,
            () =>
            {
                // A key lives in one of the two sets at a time: setting a private "color" as
                // public removes the private entry first. GetPlayerData relies on this, since
                // ToDictionary throws on a duplicate key.
                foreach (var (key, value) in values)
                {
                    (isPublic ? Me.PrivateData : Me.PublicData).Remove(key);
                    (isPublic ? Me.PublicData : Me.PrivateData)[key] = value;
                }
            }
        );

    /// <summary>
    /// Private entries are added only when players ask for their own id; for another player they
    /// are left out without a complaint.
    /// </summary>
    public void GetPlayerData(string playerId, Reply<Dictionary<string, string>> reply) =>
        Serve(reply, () => Player(playerId).PublicData.Concat(playerId == Me.Id ? Me.PrivateData : []).ToDictionary());

    public void SetObject(string name, string json, Reply<Done> reply) => Change(reply, () => Me.Objects[name] = json);

    public void GetObjects(Reply<Dictionary<string, string>> reply) => Serve(reply, () => new(Me.Objects));

    public void GetFiles(Reply<List<string>> reply) => Serve(reply, () => [.. Me.Files]);

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new Refusal(complaint);
    }

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, PasswordRounds, HashAlgorithmName.SHA512, 32);

    private static string Digest(string identity) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(identity)));

    /// <summary>
    /// Lowercasing makes addresses that differ only in letter case one login.
    /// </summary>
    private static string EmailLogin(string email) => Digest("Email:" + email.ToLowerInvariant());

    /// <summary>Checks a login with the local service that vouches for it.</summary>
    private static string Verify(LoginProvider provider, string proof)
    {
        var user = Services.Current.SignIn.User;
        var session = Services.Current.SocialNetwork.Session;
        // The social network's identity is the user id, not the token, so a later session with a
        // new token finds the same account. A case whose guard fails falls through to null, which
        // is refused below.
        string? identity = provider switch
        {
            LoginProvider.GamesService => user?.Id,
            LoginProvider.GameCenter when user?.Id == proof => proof,
            LoginProvider.SocialNetwork when session?.AccessToken == proof => session.UserId,
            LoginProvider.Device when proof.Length > 0 => proof,
            _ => null,
        };
        // The provider's name is part of the digest, so the same id from two providers gives two
        // logins.
        return Digest($"{provider}:{identity ?? throw new Refusal("The login was not accepted")}");
    }

    private static PlayerProfile ProfileOf(Account account) =>
        new(
            account.DisplayName,
            account.AvatarUrl,
            account.Country.Length > 0 ? [new(account.Country)] : [],
            account.Created,
            account.BannedUntil
        );

    private static BackendState Load()
    {
        string path = InDataFolder(FileName);
        // Only a missing file, or one holding a JSON null, starts an empty state. A malformed one
        // throws, which leaves _state null, so the request fails and the next one tries to load
        // again.
        return App.Files.Shape(path).Kind != FileKind.Missing
            ? JsonSerializer.Deserialize<BackendState>(App.Files.ReadUtf8(path, MostBytes).Span, s_json) ?? new()
            : new();
    }

    private Account? AccountOf(string login) => State.Accounts.Find(account => account.Logins.Contains(login));

    private Account Player(string id) =>
        State.Accounts.Find(account => account.Id == id) ?? throw new Refusal("No such player");

    private Account NewAccount(string login)
    {
        var account = new Account
        {
            Logins = [login],
            Country = App.Shell.Country,
            Created = App.Clock.UtcNow,
        };
        State.Accounts.Add(account);
        return account;
    }

    private LoginResult Enter(Account account)
    {
        _playerId = account.Id;
        return new LoginResult(account.Id, new EntityKey(account.Id, EntityType));
    }

    private void Change(Reply<Done> reply, Action work) =>
        Serve(
            reply,
            () =>
            {
                work();
                return default;
            }
        );

    private void Serve<T>(Reply<T> reply, Func<T> work) => Serve(reply, needsLogin: true, work);

    /// <summary>A request is all or nothing: one that is refused, or cannot be stored, leaves the state as it was.</summary>
    private void Serve<T>(Reply<T> reply, bool needsLogin, Func<T> work) =>
        Later(() =>
        {
            // Stays null until the snapshot is taken, which tells the catch block whether there is
            // anything to roll back.
            string? before = null;
            T result;
            try
            {
                Require(!Fails && App.IsInternetReachable, "The backend is unreachable");
                Require(!needsLogin || _playerId is not null, "Not logged in");
                // The JSON text serves twice: to detect a change afterwards and to rebuild the
                // state on failure.
                before = JsonSerializer.Serialize(State, s_json);
                result = work();
                string after = JsonSerializer.Serialize(State, s_json);
                // A request that only reads leaves the text equal and writes no file.
                if (after != before)
                    Keep(after);
            }
            catch (Exception exception) when (exception is Refusal or IOException or JsonException)
            {
                if (before is not null)
                    _state = JsonSerializer.Deserialize<BackendState>(before, s_json);
                reply.Failure?.Invoke(new ServiceError(exception.Message));
                return;
            }
            // Outside the try, so an exception from the caller's handler neither undoes a stored
            // request nor calls Failure as well.
            reply.Success?.Invoke(result);
        });

    /// <exception cref="IOException">The state could not be written; the log tells it.</exception>
    private void Keep(string state)
    {
        string path = InDataFolder(FileName);
        try
        {
            App.Files.WriteText(path, state, MostBytes);
            WriteSucceeded(path);
        }
        catch (IOException exception)
        {
            // Logged here, then rethrown so that Serve rolls back and replies with the failure.
            WriteFailed(path, exception);
            throw;
        }
    }

    private sealed class Refusal(string message) : Exception(message);
}
