/*
 * Checks how the local server stores its databases, using a server with two purses and one
 * handler. A request runs Handler.process, which changes the Gold purse; the server then saves it
 * to Prefs, soon after a success but only at the next pause after an error. Relaunch crashes the
 * host and starts a new server on what was saved, so a test first lets the save reach the store,
 * by a step, a pause or a commit. It also replaces the server, so Gold looks its purse up at each
 * use.
 */
using System.Security.Cryptography;
using System.Text;

namespace Furlong.Tests;

public sealed class LocalServerTests : IDisposable
{
    private const int Earn = 1,
        Refuse = 2;
    private static readonly Crypto s_key = Pair(1);

    private readonly Player _player = new();
    private Server _server;

    public LocalServerTests() => _server = Start(s_key);

    private Purse Gold => Assert.IsType<Purse>(_server.getDB<Purse>("Gold"));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_successful_request_survives_a_crash_and_is_stored_as_aes_of_its_json()
    {
        _server.request<S2C>(new Request(Earn));
        _player.Step();
        Relaunch(s_key);

        // Decrypted with the platform's AES rather than the game's own code, so that a change of
        // cipher, encoding or member names, which would make existing saves unreadable, fails
        // here.
        using var aes = Aes.Create();
        aes.Key = Convert.FromBase64String(s_key.key ?? "");
        byte[] plain = aes.DecryptCbc(
            Convert.FromBase64String(Prefs.GetString("Gold")),
            Convert.FromBase64String(s_key.iv ?? "")
        );
        Assert.Equal("""{"m_isUsed":false,"m_name":"Gold","count":1}""", Encoding.UTF8.GetString(plain));
        Assert.Equal(1, Gold.count);
    }

    [Fact]
    public void An_error_opens_the_box_skips_the_callback_and_is_saved_only_at_the_next_pause()
    {
        bool isCalledBack = false;
        _server.requestCallback<S2C>(new Request(Refuse), _ => isCalledBack = true);

        Assert.False(isCalledBack);
        Assert.Equal([9], _server.Boxes);
        // getPlayerPrefDB reads the stored copy, still 0, while the purse in memory is already at
        // -1.
        Assert.Equal(0, _server.getPlayerPrefDB<Purse>("Gold")?.count);
        _player.Minimise();
        Assert.Equal(-1, _server.getPlayerPrefDB<Purse>("Gold")?.count);
        Assert.Null(_server.request<S2C>(new Request(77)));
    }

    [Fact]
    public void Unreadable_saves_are_set_aside_whole_and_never_overwrite_an_earlier_backup()
    {
        List<string> lostGames = [];
        // Text that does not decode, JSON cut short, and JSON that names no database.
        foreach (string damage in new[] { "not base64", s_key.encode("{\"m_name\":"), s_key.encode("{}") })
        {
            // Counts of 5, 6 and 7 make the text of each lost game different, so an overwritten
            // backup would show.
            Gold.count = lostGames.Count + 5;
            _server.saveUsedDBs();
            lostGames.Add(Prefs.GetString("Gold"));
            Prefs.SetString("Gems", damage);
            Prefs.Store.Commit();
            Relaunch(s_key);

            Assert.True(_server.isSaveSetAside);
            // Only Gems is damaged, yet Gold starts from 0 too: the saves are set aside together.
            Assert.Equal(0, Gold.count);
            Assert.Equal(damage, Prefs.GetString(LocalServer.getBackupKey(lostGames.Count, "Gems")));
        }
        Assert.Equal(
            lostGames,
            [.. Enumerable.Range(1, 3).Select(slot => Prefs.GetString(LocalServer.getBackupKey(slot, "Gold")))]
        );
        _player.Step();
        Relaunch(s_key);
        Assert.False(_server.isSaveSetAside);
    }

    [Fact]
    public void A_malformed_key_never_replaces_a_good_save()
    {
        _server.request<S2C>(new Request(Earn));
        _player.Step();

        Relaunch(s_key with { key = "short" });
        _server.request<S2C>(new Request(Earn));
        _server.request<S2C>(new Request(Earn));
        // The purse is still marked as used, as the malformed key keeps it from being saved. Each
        // database is JSON inside a JSON string, hence the backslashes.
        Assert.Contains("\\\"m_isUsed\\\":true", _server.getCloudData(Crypto.empty));
        _player.Minimise();

        Relaunch(s_key);
        Assert.Equal(1, Gold.count);
    }

    [Fact]
    public void A_cloud_save_replaces_the_databases()
    {
        Gold.count = 40;
        string cloud = _server.getCloudData(Pair(2));
        // With the purse at 3 by now, the 40 below can only come from the cloud text.
        Gold.count = 3;

        Assert.False(_server.setCloudData(cloud, s_key, out var fault));
        Assert.Equal(ReadFault.Damaged, fault);
        Assert.True(_server.setCloudData(cloud, Pair(2), out _));
        Assert.Equal(40, Gold.count);
    }

    [Theory]
    [InlineData("Bgm", """{"m_name":"Bgm"}""")]
    [InlineData("Gems", "{broken")]
    [InlineData("Gems", """{"m_name":"Gold"}""")]
    [InlineData("Gems", "")]
    public void A_cloud_save_with_one_bad_entry_changes_nothing(string key, string value)
    {
        var list = new PlayerPrefsNodes();
        // The good entry comes first, so a reader that applied entries one by one would change
        // Gold before it met the bad one.
        list.add("Gold", """{"m_name":"Gold","count":40}""");
        list.add(key, value);
        var before = (Gold, Prefs.GetString("Gold"), Prefs.Store.Keys.Count);

        Assert.False(_server.setCloudData(JsonHelper.toJson(list, s_key), s_key, out var fault));
        Assert.Equal(ReadFault.Damaged, fault);
        Assert.Equal(before, (Gold, Prefs.GetString("Gold"), Prefs.Store.Keys.Count));
    }

    [Fact]
    public void The_trace_masks_secrets()
    {
        Logx.isActive = true;
        _server.request<S2C>(new Request(Earn) { auth = "hunter2" });

        Assert.Equal(
            ["""<color=#FF3232>Request -> 1 : {"auth":"***"}</color>""", "<color=#10A4BC>Response -> 1 : {}</color>"],
            _player.Logged()
        );
    }

    /// <summary>
    /// Only the second value follows fill, so Pair(1) and Pair(2) differ there; 16 bytes suit both
    /// an AES key and its block.
    /// </summary>
    private static Crypto Pair(byte fill) =>
        new(Convert.ToBase64String(new byte[16]), Convert.ToBase64String([.. Enumerable.Repeat(fill, 16)]));

    private static Server Start(Crypto key)
    {
        var server = CoreRig.Spawn(new Server());
        server.initialize(key);
        return server;
    }

    private void Relaunch(Crypto key)
    {
        _player.RestartHost(crash: true);
        _server = Start(key);
    }

    private sealed class Purse : LocalDB
    {
        public int count;
    }

    private sealed class Request(int pid) : C2S(pid)
    {
        [Secret]
        public string auth = "";
    }

    private sealed class Handler : LocalProtocol
    {
        public override S2C process(C2S c2s)
        {
            // The count changes even when the answer is an error, which lets a test see when a
            // refused request is saved.
            LocalServer.instance.getDB<Purse>("Gold")?.count += c2s.pid == Earn ? 1 : -1;
            return c2s.pid == Earn ? new S2C() : S2C.createError<S2C>(9);
        }

        /// <summary>
        /// Answers within the call, so a test can look at the outcome right after it.
        /// </summary>
        public override void processCallback<T>(
            C2S c2s,
            Action<C2S, S2C, Action<T>?> successCallback,
            Action<T>? returnCallback
        ) => successCallback(c2s, process(c2s), returnCallback);
    }

    private sealed class Server : LocalServer
    {
        public List<int> Boxes { get; } = [];

        protected override void initDBs()
        {
            base.initDBs();
            addDB<Purse>("Gold");
            addDB<Purse>("Gems");
        }

        protected override void initProtocols()
        {
            addProtocol<Handler>(Earn);
            addProtocol<Handler>(Refuse);
        }

        /// <summary>
        /// Keeps the error codes for the tests to read, in place of a box.
        /// </summary>
        protected override void openErrorMsgBox(int error, string? errorText) => Boxes.Add(error);
    }
}
