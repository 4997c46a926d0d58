namespace Furlong.Game;

public enum eGameWatchType
{
    Manual,
    Auto,
}

/// <summary>What the lobby hands to the race scene. The scene helper keeps it for the whole race, restarts included.</summary>
public class RaceSceneData : SceneLoadData
{
    public const string SceneName = "Race";

    public class RiderData
    {
        public bool isMyHorse;
        public int horseNumber;
        public string horseName = "";
        public int horseLevel;
        public int iconId;
        public string riderUuid = "";
        public string vehicleUuid = "";
    }

    public class AiRiderData : RiderData
    {
        public required LocalAiRider aiRider;
    }

    public int raceId;

    /// <summary>The player's starting number, from 1.</summary>
    public int myHorseNumber;

    /// <summary>One runner for each starting number, in order, the player among them.</summary>
    public List<AiRiderData> horseDatas = [];
    public eRaceMode raceMode;
    public eGameWatchType controlMode;
    public float trackCondition;
    public eTrackStatus trackStatus;
    public eWeatherStatus weatherStatus;

    public RaceSceneData() => (sceneName, sceneName_Add) = (SceneName, "Race_UI");
}
