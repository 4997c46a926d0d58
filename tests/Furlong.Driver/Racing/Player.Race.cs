namespace Furlong.Driver;

public sealed partial class Player
{
    private const double LongestRaceSeconds = 300;

    public RaceManager Race => RaceManager.instance ?? throw new InvalidOperationException("No race is on.");

    public bool IsOnGrid =>
        !UISceneLoader.IsLoading && GameUIHelper.getInstance().isExistWindow(eResource.UIStartingGridWindow);

    /// <summary>The player's own runner in the race.</summary>
    public Statistics Runner =>
        Stage.FindByTag(Tags.Player)?.Get<Statistics>() ?? throw new InvalidOperationException("No horse is ours.");

    /// <summary>Every runner of the race, best placed first.</summary>
    public List<Statistics> Field => RankManager.instance?.racerRanks.ConvertAll(entry => entry.stats) ?? [];

    /// <summary>
    /// Goes from the lobby to the starting grid of any race, open or not, by the requests that the race's windows send.
    /// The fee is given to the player first.
    /// </summary>
    public void LoadRace(int raceId = 1, eWeatherStatus weather = eWeatherStatus.Clear, bool withTutorial = false)
    {
        BeginRaceLoad(raceId, weather, withTutorial);
        WaitForGrid();
    }

    /// <summary>As <see cref="LoadRace"/>, but returns as the loading screen comes up.</summary>
    public void BeginRaceLoad(int raceId = 1, eWeatherStatus weather = eWeatherStatus.Clear, bool withTutorial = false)
    {
        Host.MakeCurrent();
        if (!withTutorial)
            Prefs.SetInt(RaceManager.TutorialKey, 1);
        var race = GameTableHelper.instance.races.getRow(raceId) ?? throw new ArgumentException($"No race {raceId}.");
        var server = GameServer.getInstance();
        if (race.fee > 0)
            server.request<S2C_BuyItem>(new C2S_BuyItem { itemId = Purse.id, count = race.fee });
        if (
            server.request<S2C_RaceEnter>(new C2S_RaceEnter { raceId = raceId, raceMode = eRaceMode.Normal })
                is not { myRider: { } jockey, myVehicle: { } horse, localAiList: { } field }
            || server.request<S2C_RaceStart>(new C2S_RaceStart { raceId = raceId, raceMode = eRaceMode.Normal })
                is not { isSuccess: true }
        )
            throw new InvalidOperationException($"The server refused race {raceId}.");

        var data = RaceSceneDataBuilder.build(race, weather, jockey, horse, field);
        ResourceHelper.instance.ClearChildren();
        GameSceneHelper.getInstance().runRaceLoader(data);
    }

    /// <summary>Loads a race and waits until the horses are off.</summary>
    public void StartRace(int raceId = 1, eWeatherStatus weather = eWeatherStatus.Clear, bool withTutorial = false)
    {
        LoadRace(raceId, weather, withTutorial);
        WaitForStart();
    }

    public void WaitForGrid() => WaitUntil(() => IsOnGrid);

    /// <summary>Lets the grid and the count-down run out.</summary>
    public void WaitForStart() => WaitUntil(() => RaceManager.instance is { raceStarted: true });

    /// <summary>Rides by the keyboard, carefully unless told otherwise, until the horse is over the line.</summary>
    public void FinishRace(RidingStyle? style = null)
    {
        using var rider = Ride(style ?? RidingStyle.Careful);
        WaitUntil(() => Race.raceCompleted, LongestRaceSeconds);
    }
}
