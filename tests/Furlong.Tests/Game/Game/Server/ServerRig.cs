/*
 * Runs the game's server without screens so that tests can send it requests and read back what it
 * stores. TableEdit changes cells of a catalog before the tables are loaded; the ServerRig
 * constructor and Restart apply the edits and then call Boot, which loads the tables and puts a
 * server on the stage. NewPlayer goes on through Begin to a first lobby entry. Requests pass
 * through Send, which turns a refusal into null; Ask builds on it for answers that must succeed
 * and AssertRefused for those that must not.
 */
namespace Furlong.Tests;

/// <summary>
/// One changed cell of a shipped table. Row 0 means every row; without a column the row is dropped.
/// </summary>
public sealed record TableEdit(string Table, int Row, string? Column = null, object? Value = null)
{
    /// <summary>
    /// Rewrites the table's text in the catalog, so several edits of one table build on each other.
    /// The first line holds the column names and the first cell of a row its number. An edit that
    /// matches no row fails the test, and an unknown column gives index -1 and throws.
    /// </summary>
    public void ApplyTo(Catalog catalog)
    {
        string path = $"Table/{Table}Table.tsv";
        var rows = (catalog.ReadText(path) ?? "").TrimEnd('\n').Split('\n').Select(line => line.Split('\t')).ToList();
        var chosen = rows.Skip(1).Where(cells => Row == 0 || cells[0] == $"{Row}").ToList();
        Assert.NotEmpty(chosen);
        // The rows are arrays, which Contains compares by reference, so just the chosen ones go
        // and the header stays.
        if (Column is null)
            rows.RemoveAll(chosen.Contains);
        else
            chosen.ForEach(cells => cells[Array.IndexOf(rows[0], Column)] = $"{Value}");
        catalog.AddFile(path, string.Join('\n', rows.Select(cells => string.Join('\t', cells))));
    }
}

/// <summary>
/// The game's server on the shipped tables, with no screens. Error boxes become a list of codes.
/// </summary>
public sealed class ServerRig : IDisposable
{
    public const int PlainShoes = 101,
        Shoes = 102,
        PlainFeed = 201,
        Feed = 202;
    public const int GoldOffer = 501,
        KitOffer = 502,
        HorseOffer = 503,
        FreeGoldRow = 1001;

    /// <summary>
    /// The pids whose answer Send takes from requestCallback rather than from the return value of
    /// request.
    /// </summary>
    private static readonly int[] s_callbackProtocols = [10, 11, 13, 14, 15, 16, 17, 23, 25, 32, 35, 37, 38, 39, 40];

    private readonly Catalog _catalog = new(GameContent.Catalog);

    /// <summary>A server with empty databases.</summary>
    public ServerRig(int seed = 1, params TableEdit[] edits)
    {
        Array.ForEach(edits, edit => edit.ApplyTo(_catalog));
        Player = new Player(new Machine { Catalog = _catalog, Seed = seed }) { FrameSeconds = 0.25 };
        Boot();
    }

    public Player Player { get; }
    public List<eProtocolError> Errors { get; } = [];
    /// <summary>
    /// Looked up at each use and not kept, because Restart puts a new server and timer helper in
    /// place.
    /// </summary>
    public GameServer Server => GameServer.getInstance();
    public GameCoolTimeHelper Timers => GameCoolTimeHelper.getInstance();
    public GameTableHelper Tables => GameTableHelper.instance;
    public ItemHelper Items => ItemHelper.instance;

    public long Gold => Ask<S2C_GetCurrency>(new C2S_GetCurrency()).gold;
    public List<LocalMyVehicle> Horses => Ask<S2C_GetVehicleList>(new C2S_GetVehicleList()).localVehicleList;
    public List<LocalMyRider> Jockeys => Ask<S2C_GetRiderList>(new C2S_GetRiderList()).localRiderList;
    public List<LocalSlot> Slots => [.. List(eItem.Slot).Cast<LocalSlot>()];
    public List<LocalCoolTime> StoredTimers => Ask<S2C_GetCoolTimes>(new C2S_GetCoolTimes()).coolTimes;
    public RaceRecord Record =>
        Assert
            .IsType<LocalRaceRankingRecord>(
                Ask<S2C_GetRaceRankingRecord>(new C2S_GetRaceRankingRecord()).raceRankingRecord
            )
            .curRaceRecord;

    /// <summary>Every database as text.</summary>
    public string State => Server.getCloudData(Crypto.empty).Replace("\\\"m_isUsed\\\":true", "\\\"m_isUsed\\\":false");

    /// <summary>A new player who has just entered the lobby.</summary>
    public static ServerRig NewPlayer(params TableEdit[] edits) => new ServerRig(1, edits).Begin();

    public ServerRig Begin()
    {
        Ask<S2C_FirstBorn>(new C2S_FirstBorn());
        EnterLobby();
        return this;
    }

    /// <summary>What the lobby does each time it opens.</summary>
    public void EnterLobby()
    {
        // The helper is disposed before it is filled, since a test may enter the lobby several
        // times.
        Items.Dispose();
        Items.addRange([.. Horses, .. Jockeys]);
        Items.addRange(List(eItem.Currency, eItem.Generator, eItem.Bundle, eItem.Tyre, eItem.Nitro, eItem.Slot));
        Timers.initialize();
        Timers.requestGetItemCoolTime();
    }

    /// <summary>Relaunches, on tables changed meanwhile.</summary>
    public void Restart(params TableEdit[] edits)
    {
        // Edits add to those made earlier. The lobby is not entered here, so a test that needs
        // filled Items or running timers calls EnterLobby afterwards.
        Array.ForEach(edits, edit => edit.ApplyTo(_catalog));
        Player.RestartHost();
        Boot();
    }

    /// <summary>Moves the clock on and lets the timers notice.</summary>
    public void Pass(double seconds)
    {
        // The wait lets frames run after the jump, so tests of the time left may have to allow a
        // few seconds.
        Player.Machine.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Player.WaitSeconds(3);
    }

    /// <summary>Sends the request in the form of its protocol; null for an error answer.</summary>
    public S2C? Send(C2S request)
    {
        S2C? answer = null;
        // The callback has to run before requestCallback returns, or the answer would still be
        // null below.
        if (s_callbackProtocols.Contains(request.pid))
            Server.requestCallback<S2C>(request, result => answer = result);
        else
            answer = Server.request<S2C>(request);
        return answer is { isSuccess: true } ? answer : null;
    }

    /// <summary>
    /// IsType wants exactly T, so a refusal, which arrives as null, fails the test.
    /// </summary>
    public T Ask<T>(C2S request) => Assert.IsType<T>(Send(request));

    /// <summary>
    /// Demands one error with the expected code and an unchanged State. State writes m_isUsed as
    /// false throughout, so a change of that flag alone does not count.
    /// </summary>
    public void AssertRefused(eProtocolError expected, C2S request)
    {
        string before = State;
        Errors.Clear();
        Assert.Null(Send(request));
        Assert.Equal([expected], Errors);
        Assert.Equal(before, State);
    }

    public List<LocalBaseItem> List(params eItem[] kinds) =>
        Ask<S2C_GetMultiItemList>(new C2S_GetMultiItemList { parentsIds = [.. kinds.Select(kind => (int)kind)] }).items;

    public LocalBaseItem Item(int id) =>
        Assert.IsType<LocalBaseItem>(Ask<S2C_GetItem>(new C2S_GetItem { itemId = id }).item);

    public LocalBaseItem Generator(eFreeItem generator) => Item((int)generator);

    public List<LocalRacer> Racers(eItem kind) => kind == eItem.Vehicle ? [.. Horses] : [.. Jockeys];

    public List<LocalRacer> Owned(eItem kind) => Racers(kind).FindAll(racer => !racer.isStock);

    /// <summary>
    /// Leaves out a racer reserved for an offer, which Racers does list.
    /// </summary>
    public List<LocalRacer> Stock(eItem kind) => Racers(kind).FindAll(racer => racer.isNormalStock);

    public string Current(eItem kind) =>
        kind == eItem.Vehicle
            ? Ask<S2C_GetVehicleList>(new C2S_GetVehicleList()).curVehicleUuid
            : Ask<S2C_GetRiderList>(new C2S_GetRiderList()).curRiderUuid;

    /// <summary>
    /// Spends what is held and then buys the new amount, so the gold held must fit in an int. Send
    /// is used, so a refusal would not fail here.
    /// </summary>
    public void SetGold(int gold)
    {
        Send(new C2S_UseItem { itemId = (int)eCurrency.Gold, count = (int)Gold });
        Send(new C2S_BuyItem { itemId = (int)eCurrency.Gold, count = gold });
    }

    /// <summary>
    /// The slot is a zero-based index into Stock and is sent as rowId as well.
    /// </summary>
    public C2S_BuyItem BuyStock(eItem kind, int slot) =>
        new()
        {
            itemId = Stock(kind)[slot].id,
            itemUuid = Stock(kind)[slot].uuid,
            rowId = slot,
        };

    public LocalRacer Buy(eItem kind, int slot = 0) =>
        Assert.IsAssignableFrom<LocalRacer>(Ask<S2C_BuyItem>(BuyStock(kind, slot)).item);

    public LocalBaseItem OpenOffer(int id) => Assert.IsType<LocalBaseItem>(Server.requestBundle(id)?.bundleItem);

    public S2C_ReceiveRaceResultReward Finish(int race, int place, float seconds = 60) =>
        Ask<S2C_ReceiveRaceResultReward>(Result(race, place, seconds));

    public static C2S_ReceiveRaceResultReward Result(int race, int place, float seconds = 60) =>
        new()
        {
            raceId = race,
            myRanking = place,
            m_prevLapTime = seconds,
            m_bestLapTime = seconds,
            m_totalRaceTime = seconds,
        };

    public static C2S Choose(LocalRacer racer) =>
        racer.kind == eItem.Vehicle ? new C2S_SetVehicle { uuid = racer.uuid } : new C2S_SetRider { uuid = racer.uuid };

    public static C2S Sell(LocalRacer racer) =>
        new C2S_SellItem { parentType = racer.parentsType, itemUuid = racer.uuid };

    public static C2S Take(LocalBaseItem offer) => new C2S_BuyInAppItem { rowId = offer.id, bundleUuid = offer.uuid };

    public static C2S Restock(eItem kind, bool isFree) =>
        kind == eItem.Vehicle
            ? new C2S_ResetShopVehicle { isFree = isFree }
            : new C2S_ResetShopRider { isFree = isFree };

    public void Dispose() => Player.Dispose();

    private void Boot()
    {
        GameTableHelper.instance.initialize();
        var holder = new SceneObject("Server");
        holder.Add(new RecordingServer(Errors));
        holder.Add(new GameCoolTimeHelper());
        Stage.Add(holder);
        // Server finds its instance through getInstance, so this has to follow the creation of
        // RecordingServer.
        Server.initialize(AESSettings.instance.db);
    }

    private sealed class RecordingServer(List<eProtocolError> errors) : GameServer
    {
        protected override void openErrorMsgBox(int error, string? errorText) => errors.Add((eProtocolError)error);
    }
}
