namespace Furlong.Game;

public class UIRaceStartWindowData : UIGameWindowData
{
    public int raceId;
    public eWeatherStatus weather;
    public required LocalAiRiders m_AiList;
    public required LocalMyRider m_myRider;
    public required LocalMyVehicle m_myVehicle;
}

/// <summary>The last stop before a race: horse, jockey and equipment can still be changed, and starting takes the fee.</summary>
public class UIRaceStartWindow : UIPaddockWindow
{
    public UIRaceTrackInfo? m_trackInfo;

    bool m_isStarted;

    public override void initialize(UIWidgetData? data)
    {
        if (data is not UIRaceStartWindowData entry)
            throw new ArgumentException("The start window needs a race entry.", nameof(data));
        (m_myVehicle, m_myRider) = (entry.m_myVehicle, entry.m_myRider);
        base.initialize(data);
        if (GameTableHelper.instance.races.getRow(entry.raceId) is { } race)
            m_trackInfo?.initialize(race, entry.weather, () => RaceEnter(race, entry));
    }

    void RaceEnter(RaceRow race, UIRaceStartWindowData entry)
    {
        // A second click, before the loading screen covers the button, must not pay again.
        if (m_isStarted || m_myRider is not { } jockey || m_myVehicle is not { } horse)
            return;
        var request = new C2S_RaceStart { raceId = race.id, raceMode = eRaceMode.Normal };
        if (LocalServer.instance.request<S2C_RaceStart>(request) is not { isSuccess: true })
            return;

        m_isStarted = true;
        var data = RaceSceneDataBuilder.build(race, entry.weather, jockey, horse, entry.m_AiList);
        ResourceHelper.instance.ClearChildren();
        GameSceneHelper.getInstance().runRaceLoader(data);
    }
}
