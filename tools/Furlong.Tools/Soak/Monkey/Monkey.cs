namespace Furlong.Tools;

/// <summary>A player who does anything at any moment, but likes buttons, and best of all those pressed least.</summary>
internal sealed partial class Monkey : IDisposable
{
    private const int TrailLength = 25;

    private static readonly int[] s_frameRates = [10, 20, 30, 30, 60, 60, 144];
    private static readonly int[] s_gifts = [0, 3_000, 40_000, 500_000];
    private static readonly Key[] s_allKeys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] s_ridingKeys =
    [
        Key.Left,
        Key.Right,
        Key.Up,
        Key.Down,
        Key.Space,
        Key.LeftShift,
        Key.Enter,
        Key.V,
        Key.C,
        Key.PadStart,
    ];
    private static readonly (int Width, int Height)[] s_sizes =
    [
        (1280, 720),
        (1024, 768),
        (2560, 1080),
        (3840, 2160),
        (640, 360),
        (500, 900),
        (1, 1),
    ];

    /// <summary>By temperament, the controls that a monkey is drawn to. Chance alone would seldom get far from the lobby.</summary>
    private static readonly string[][] s_wishes =
    [
        [],
        ["lobby_race", "race_enter", "race_start", "race_resume", "race_restart", "result_again"],
        ["lobby_shop", "Buy", "common_buy", "lobby_horses", "lobby_jockeys", "Sell", "common_sell"],
        ["lobby_race", "race_enter", "race_start", "result_double"],
        ["settings", "SignIn", "option_backup", "cloud_back_up", "cloud_restore", "common_ok", "Ok"],
    ];

    private readonly Player _player;
    private readonly Rng _rng;
    private readonly (float Weight, Func<string> Do)[] _habits;
    private readonly Dictionary<string, int> _presses = [];
    private readonly Queue<string> _trail = new();
    private readonly string[] _wishes;
    private readonly int _gift;
    private bool _hasBegun;

    public Monkey(int seed)
    {
        _rng = new Rng(seed);
        _gift = s_gifts[seed % s_gifts.Length];
        _player = new Player(new Machine { Seed = seed });
        _wishes = s_wishes[seed % s_wishes.Length];
        _habits =
        [
            (480, ClickControl),
            (80, DoubleClick),
            (40, ClickTwoControls),
            (15, PressWithTwoFingers),
            (40, ClickAnywhere),
            (40, Drag),
            (20, TurnWheel),
            (60, Escape),
            (15, () => $"{ClickControl()} and {Escape()} at once"),
            (15, () => $"{ClickControl()} and {Minimise()} at once"),
            (60, TapKey),
            (20, HoldOrReleaseKey),
            (5, TiltStick),
            (40, Dawdle),
            (40, Ride),
            (25, Minimise),
            (12, Resize),
            (10, JumpClock),
            (8, ChangeFrameRate),
            (3, SwitchNetwork),
            (6, SwitchServices),
            (3, () => Relaunch(crash: _rng.Value < 0.5f)),
            (15, CheckTheGold),
            (20, CheckThePause),
            (3, CheckTheWayHome),
        ];
    }

    /// <summary>The last actions, oldest first.</summary>
    public string Trail => string.Join('\n', _trail);

    private static UIWindow? TopWindow => UIHelper.instanceOrNull?.windowHelper.getCurrentWindow();

    private string Screen =>
        Stage.Find<AdCard>() is not null ? nameof(AdCard)
        : UISceneLoader.IsLoading ? "Loading"
        : TopWindow?.GetType().Name ?? Stage.SceneName;

    /// <summary>Does one thing, and returns the screen that it was done on.</summary>
    public string Act()
    {
        if (!_hasBegun)
            Begin();
        string screen = Screen;
        Note($"frame {Time.Frame}, {screen}, time scale {Time.Scale}:");
        Note($"    {Choose(_habits, habit => habit.Weight).Do()}");
        // Most faults lie in the few frames between two screens, so whatever changes the screen is often followed fast.
        if (_rng.Value < (Screen == screen && TopWindow is { isClosing: false } ? 0.25f : 0.7f))
            _player.WaitFrames(_rng.Range(0, 3));
        else
            _player.WaitSeconds(_rng.Range(0, 0.6f));
        if (_player.Host.IsQuitRequested)
            Note($"    the game quit; {Relaunch(crash: false)}");
        return screen;
    }

    public void Dispose() => _player.Dispose();

    /// <summary>Most players start with a gift of gold, so that the dear things get bought too.</summary>
    private void Begin()
    {
        _hasBegun = true;
        _player.Boot();
        GameServer.getInstance().request<S2C_BuyItem>(new C2S_BuyItem { itemId = _player.Purse.id, count = _gift });
        Relaunch(crash: false);
    }

    private void Note(string line)
    {
        _trail.Enqueue(line);
        if (_trail.Count > 2 * TrailLength)
            _trail.Dequeue();
    }

    private T Choose<T>(IReadOnlyList<T> options, Func<T, float> weight)
    {
        float left = _rng.Range(0, options.Sum(weight));
        return options.FirstOrDefault(option => (left -= weight(option)) <= 0, options[^1]);
    }

    private string Dawdle()
    {
        float seconds = _rng.Range(0.5f, 4);
        _player.WaitSeconds(seconds);
        return $"wait {seconds:0.0} s";
    }

    /// <summary>Rides for a while, or to the finish: nothing else would ever bring a race to its result.</summary>
    private string Ride()
    {
        const double FrameSeconds = 1.0 / 20;
        if (RaceManager.instance is not { raceCompleted: false } race || Time.Scale == 0)
            return ClickControl();
        double seconds = _rng.Value < 0.7f ? 200 : _rng.Range(1f, 20);
        (double usual, _player.FrameSeconds) = (_player.FrameSeconds, FrameSeconds);
        _player.Host.Input.ReleaseAll();
        _player.Step();
        using (_player.Ride(RidingStyle.Expert))
        {
            for (
                ;
                seconds > 0 && race is { IsDestroyed: false, raceCompleted: false } && Time.Scale > 0;
                seconds -= FrameSeconds
            )
                _player.Step();
        }
        _player.FrameSeconds = usual;
        return "ride";
    }

    private string Minimise()
    {
        var away = SomeTime();
        _player.Minimise(away);
        return $"minimise for {away}";
    }

    private string Resize()
    {
        var (width, height) = _rng.Pick(s_sizes);
        _player.Resize(width, height);
        return $"resize to {width}x{height}";
    }

    /// <summary>As when a laptop sleeps. The clock that a running game reads never goes back.</summary>
    private string JumpClock()
    {
        var jump = SomeTime();
        _player.Machine.Clock.Advance(jump);
        return $"the clock jumps {jump}";
    }

    private string ChangeFrameRate()
    {
        int rate = _rng.Pick(s_frameRates);
        _player.FrameSeconds = 1.0 / rate;
        return $"{rate} frames a second";
    }

    private string SwitchNetwork()
    {
        _player.Host.IsInternetReachable = _rng.Value < 0.6f;
        return _player.Host.IsInternetReachable ? "go online" : "go offline";
    }

    private string SwitchServices()
    {
        var services = Services.Current;
        var local = new object[] { services.Ads, services.SignIn, services.SavedGames, services.Backend }
            .OfType<LocalService>()
            .ToList();
        local.ForEach(service => service.Fails = _rng.Value < 0.25f);
        (services.Ads as LocalAds)?.FailsToShow = _rng.Value < 0.2f;
        return $"out of order: {string.Join(", ", local.Where(service => service.Fails))}";
    }

    /// <summary>Does not wait for the lobby, so the start-up gets its share of input.</summary>
    private string Relaunch(bool crash)
    {
        var jump = SomeTime() * (_rng.Value < 0.2f ? -1 : 1);
        _player.RestartHost(crash);
        _player.Machine.Clock.Advance(jump);
        _player.Launch();
        return $"{(crash ? "crash" : "quit")}, and launch {jump} later";
    }

    /// <summary>From a second to about twelve days, with every order of size as likely.</summary>
    private TimeSpan SomeTime() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, _rng.Range(0f, 6))));
}
