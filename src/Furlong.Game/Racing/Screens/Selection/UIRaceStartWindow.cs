namespace Furlong.Game;

public class UIRaceStartWindowData : UIGameWindowData
{
    public int raceId;
    public eWeatherStatus weather;
    public required LocalAiRiders m_AiList;
    public required LocalMyRider m_myRider;
    public required LocalMyVehicle m_myVehicle;
}
