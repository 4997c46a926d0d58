namespace Zandrel;

// The widgets of the HUD. Every one is optional.
public partial class RaceUI
{
    public class RacingUI
    {
        public Label? rank;
        public Label? lap;

        /// <summary>The words over the place and the lap, for the race types that show bare figures.</summary>
        public List<SceneObject> captions = [];
        public Label? currentLapTime;
        public Label? previousLapTime;
        public Label? bestLapTime;
        public Label? totalTime;
        public Label? countdown;
        public Label? raceInfo;
        public Label? finishedText;
        public Animator? m_countdown;
        public Animator? m_finish;
        public Animator? m_raceInfo;

        /// <summary>The standings, one row for each starting number.</summary>
        public List<UIRaceResultHorse> m_racerList = [];
        public Label? wrongwayText;
        public Graphic? wrongwayImage;

        /// <summary>How a place or a lap is set beside its total; tags may make the total smaller.</summary>
        public string fractionFormat = "{0}/{1}";
    }

    public class DriftingUI
    {
        public SceneObject? driftPanel;
        public Label? totalDriftPoints;
        public Label? currentDriftPoints;
        public Label? driftMultiplier;
        public Label? driftStatus;
        public Label? goldPoints;
        public Label? silverPoints;
        public Label? bronzePoints;
    }

    public class VehicleUI
    {
        public Label? currentSpeed;
        public Label? currentGear;
        public Label? currentSpeedUnit;
        public Graphic? nitroBar;
        public Label? speedText3D;
        public Label? gearText3D;
        public SceneObject? needle;
        public float minNeedleAngle = -20;
        public float maxNeedleAngle = 220;
        public float rotationMultiplier = 0.85f;

        /// <summary>Degrees clockwise.</summary>
        public float needleRotation;
    }

    /// <summary>The texts of one racer's line in a window's standings.</summary>
    public class RacerInfoUI
    {
        public Label? position;
        public Label? name;
        public Label? vehicleName;
        public Label? bestLapTime;
        public Label? totalTime;
    }
}
