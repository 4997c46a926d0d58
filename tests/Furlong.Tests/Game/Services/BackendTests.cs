/*
 * Runs PlayFabHelper against a LocalBackend, whose state the tests fill or change directly, and
 * covers logins, names, passwords, purchases and matchmaking. Requests answer through callbacks,
 * so a test must let frames pass before it reads a result. LogIn signs in to the social network
 * first and then to the backend, and most tests need it before anything else.
 */
namespace Furlong.Tests;

public sealed class BackendTests : IDisposable
{
    private readonly Player _player = Player.NewGame();
    private readonly LocalBackend _backend = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the game already exists when its
    /// backend is replaced here.
    /// </summary>
    public BackendTests() => Services.Current.Backend = _backend;

    private static PlayFabHelper Helper => PlayFabHelper.Instance;

    [Fact]
    public void A_login_fills_the_profile_and_a_taken_name_gets_digits_but_a_banned_player_is_not_logged_on()
    {
        // The name "Player" is taken before the first login, which forces the added digits. It
        // also makes this account number 0 and the player's own number 1, the one banned below.
        _backend.State.Accounts.Add(new() { DisplayName = "Player" });
        Assert.True(LogIn());
        Assert.Matches(@"^Player\d{4}$", Helper.FacebookUserName);
        Assert.Equal(("GB", "bot_leader_0"), (Helper.myLocation, Helper.myAvatarUrl));

        Helper.UpdatePlayFabAvatarUrl("horse_lover");
        // The second login must keep the chosen avatar and not put the default back.
        Assert.True(LogIn());
        Assert.Equal("horse_lover", Helper.myAvatarUrl);
        Assert.False(PlayFabHelper.isAvatarUrl(Helper.myAvatarUrl));

        _backend.State.Accounts[1].BannedUntil = DateTime.MaxValue;
        Assert.False(LogIn() || Helper.IsLoggedOnPlayFab);
    }

    [Fact]
    public void A_taken_name_as_long_as_a_name_gets_digits_in_place_of_its_last_letters()
    {
        string name = string.Concat(Enumerable.Repeat("\U0001F40E", StoredName.Longest));
        _backend.State.Accounts.Add(new() { DisplayName = name });
        LogIn();
        Helper.UpdatePlayFabDisplayUserName(name);
        _player.WaitFrames(5);
        // A horse is two chars in UTF-16, so cutting 8 chars removes four horses. With 24 letters
        // allowed, 20 horses and 4 digits remain, the same length to a reader.
        Assert.Matches($"^{name[..^8]}\\d{{4}}$", Helper.FacebookUserName);
    }

    [Fact]
    public void A_name_that_is_always_refused_is_given_up()
    {
        LogIn();
        _backend.Fails = true;
        Helper.UpdatePlayFabDisplayUserName("Anyone");
        _player.WaitFrames(20);
        _backend.Fails = false;
        // The backend works again during these frames, so a retry still pending would now succeed
        // and change the name.
        _player.WaitFrames(5);
        Assert.Equal("Player", Helper.FacebookUserName);
    }

    /// <summary>
    /// A name, and why the backend refuses it, at sign-up and as a new display name: by the rule of every stored name,
    /// which counts letters as a reader does; null for one that it takes.
    /// </summary>
    [Theory]
    [InlineData("", "The name is blank")]
    [InlineData("   ", "The name is blank")]
    [InlineData("Ann\u200B", "The name holds the format character U+200B")]
    [InlineData("\u202EAnn", "The name holds the format character U+202E")]
    [InlineData("Ann\u0007", "The name holds the control character U+0007")]
    [InlineData("Clover Lane and the Downs", "The name has 25 letters, more than 24")]
    [InlineData("Clover Lane and the Down", null)]
    [InlineData("🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎🐎", null)]
    [InlineData("Ann Lee", null)]
    public void A_name_that_is_no_name_is_refused_at_sign_up_and_as_a_display_name(string name, string? refusal)
    {
        LogIn();
        string? answer = null;
        _backend.SetDisplayName(name, new(confirmed => answer = confirmed, error => answer = error.Message));
        _player.WaitUntil(() => answer is not null);
        // Both outcomes end up in the same variable: the confirmed name on success, the message on
        // refusal.
        Assert.Equal(refusal ?? name, answer);

        string? registered = null;
        _backend.Register(
            "a@example.org",
            "hay-and-oats",
            name,
            new(_ => registered = "", e => registered = e.Message)
        );
        _player.WaitUntil(() => registered is not null);
        // A registration that succeeds is noted as an empty text, because null means that no
        // answer has come yet.
        Assert.Equal(refusal ?? "", registered);
    }

    [Fact]
    public void A_password_is_checked_and_never_stored()
    {
        // The results are read from the log below, so logging has to be on before the first
        // request.
        Logx.isActive = true;
        Helper.Register("a@example.org", "hay-and-oats", "Ann");
        Helper.Login("a@example.org", "wrong");
        // The capital A differs from the registered address, yet this login must succeed: the case
        // of the address doesn't count.
        Helper.Login("A@example.org", "hay-and-oats");
        _player.Step();
        Assert.Equal(
            ["register success", "login fail", "login success"],
            _player.LogLines.TakeLast(3).Select(line => line.Message)
        );
        // The search covers the whole stored file, so the password would be found under any field.
        Assert.DoesNotContain(
            "hay-and-oats",
            App.Files.ReadText(Path.Combine(App.DataFolder, LocalBackend.FileName), long.MaxValue)
        );
    }

    [Fact]
    public void A_purchase_is_all_or_nothing_and_a_container_gives_its_contents()
    {
        _backend.State.Catalogs["main"] =
        [
            new("box", "1", "Box", new() { ["GD"] = 30 }, ["oats", "oats"]),
            new("oats", "2", "Oats", [], []),
        ];
        LogIn();
        Helper.AddCurrencySC("GD", 50);
        Helper.GetInventory(null, null);
        int refusals = 0;
        // With 50 to spend, a price of 1 is refused because the box costs 30, the first 30 leaves
        // 20, and the second 30 is more than what is left. That makes two refusals.
        foreach (int price in new[] { 1, 30, 30 })
            Helper.PurchaseItem(new PurchaseItem("main", "box", "GD", price, 1), null, _ => refusals++);
        _player.Step();
        Helper.UnlockContainerInstance(
            new PresentItem("main", Helper.GetItemByItemId("box")?.ItemInstanceId ?? ""),
            null,
            null
        );
        _player.Step();

        Assert.Equal((2, 20), (refusals, Helper.myInven?.VirtualCurrency["GD"]));
        // The box is gone and its two oats are one item with two uses, not two items.
        Assert.Equal(2, Assert.Single(Helper.myInven?.Items ?? []).RemainingUses);
        // A new LocalBackend has only what was stored, so equal items show that the purchase was
        // saved.
        Assert.Equal(Helper.myInven?.Items, new LocalBackend().State.Accounts[0].Items);
    }

    [Fact]
    public void A_ticket_is_polled_until_it_is_matched_or_gives_up()
    {
        LogIn();
        List<string?> rivals = [];
        Helper.MatchFinished += rivals.Add;
        // The rival waits only in the Match queue, so the first round finds a partner and the
        // second, in Indi, finds none.
        _backend.State.Tickets.Add(
            new()
            {
                Queue = "Match",
                PlayerId = "rival",
                Attributes = "fast",
                Expires = DateTime.MaxValue,
            }
        );
        foreach (var queue in new[] { eMatchName.Match, eMatchName.Indi })
        {
            Helper.Match(queue, "mine");
            _player.Step();
            Helper.GetMatchTicketStatus(Helper.myTicketID, queue);
            _player.WaitSeconds(1);
            // Moving the clock three minutes takes an unmatched ticket past its waiting time; the
            // seconds after it give the next poll time to report null.
            _player.Machine.Clock.Advance(TimeSpan.FromMinutes(3));
            _player.WaitSeconds(6);
        }
        Assert.Equal(["fast", null], rivals);
    }

    [Fact]
    public void The_social_network_logs_in_and_vouches_for_a_backend_login()
    {
        bool? isLoggedIn = null;
        Helper.InitFacebook(result => isLoggedIn = result);
        _player.WaitUntil(() => isLoggedIn == true && Helper.FacebookUserName != "");
        Helper.LogOnPlayFabWithFacebook();
        _player.WaitUntil(() => Helper.IsLoggedOnPlayFab);
        Helper.LogOutFacebook();
        Helper.LogOnPlayFabWithFacebook();
        // A login accepted without the social network would have been answered within these
        // frames.
        _player.WaitFrames(5);
        Assert.False(Helper.IsLoggedOnPlayFab);
    }

    public void Dispose() => _player.Dispose();

    private bool LogIn()
    {
        bool? answer = null;
        SocialHelper.instance.login(
            eSocialMedia.Google,
            isDownloadProfile: false,
            (_, _) => Helper.LoginWithGoogle("", result => answer = result)
        );
        _player.WaitUntil(() => answer is not null);
        // The extra frames let requests that follow a login, such as those for the name and
        // profile, finish before a test reads them.
        _player.WaitFrames(5);
        return answer == true;
    }
}
