/*
 * Adds a user level, farm building levels and a race time scale to the base debug settings, kept
 * in [Stored] fields behind get-only properties and loaded from Settings/DebugSettings.json on
 * first use.
 */
namespace Furlong.Game;

public class DebugSettings : BaseDebugSettings
{
    public class FarmBuilding
    {
        public int horseHouseLevel;
        public int trainingLevel;
        public int foalHouseLevel;
        public int groundLevel;
    }

    public class Race
    {
        public float raceTimeScale = 1;
    }

    [Stored]
    int m_userLevel = 0;

    [Stored]
    FarmBuilding m_farmBuilding = new();

    [Stored]
    Race m_race = new();

    public static DebugSettings instance => SettingsAsset<DebugSettings>.instance;

    public int userLevel => m_userLevel;
    public FarmBuilding farmBuilding => m_farmBuilding;
    public Race race => m_race;
}
