/*
 * Takes the entry that a race card obtained and turns it into a running race. initialize keeps the
 * riders and the horse and gives the track panel RaceEnter as its callback. When the panel's
 * button is clicked, RaceEnter sends the start request, and on success race builds the scene data
 * and runs the loader.
 */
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

    LocalAiRiders? m_AiList;
    bool m_isStarted;

    public override void initialize(UIWidgetData? data)
    {
        if (data is not UIRaceStartWindowData entry)
            throw new ArgumentException("The start window needs a race entry.", nameof(data));
        (m_myVehicle, m_myRider, m_AiList) = (entry.m_myVehicle, entry.m_myRider, entry.m_AiList);
        // The horse and jockey are set before the base window initializes, and the track panel is
        // filled after it. Keep this order.
        base.initialize(data);
        setTrackInfo(entry);
    }

    void setTrackInfo(UIRaceStartWindowData entry) =>
        m_trackInfo?.initialize(
            new()
            {
                raceId = entry.raceId,
                weather = entry.weather,
                cbReturn = RaceEnter,
            }
        );

    /// <summary>
    /// The choice must hold exactly the race id and the weather, in that order, as
    /// UIRaceTrackInfo.onClickRace packs them. A refused request leaves m_isStarted false, so the
    /// player can try again.
    /// </summary>
    void RaceEnter(CommonEvent choice)
    {
        // A second click, before the loading screen covers the button, must not pay again.
        if (m_isStarted || choice.obj is not [int raceId, eWeatherStatus weather])
            return;
        var request = new C2S_RaceStart { raceId = raceId, raceMode = eRaceMode.Normal };
        m_isStarted = LocalServer.instance.request<S2C_RaceStart>(request) is { isSuccess: true };
        if (m_isStarted)
            race(raceId, weather);
    }

    /// <summary>
    /// Runs after the start request has succeeded, so a missing part throws instead of returning
    /// quietly.
    /// </summary>
    void race(int raceId, eWeatherStatus weather)
    {
        if (
            GameTableHelper.instance.races.getRow(raceId) is not { } row
            || m_myRider == null
            || m_myVehicle == null
            || m_AiList == null
        )
            throw new InvalidOperationException($"Race {raceId} was paid for without an entry.");
        var data = RaceSceneDataBuilder.build(row, weather, m_myRider, m_myVehicle, m_AiList);
        ResourceHelper.instance.ClearChildren();
        GameSceneHelper.getInstance().runRaceLoader(data);
    }
}
