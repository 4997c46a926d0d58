/*
 * Declares the groups of tuning values that GameSettings holds, split by area: pools, coin
 * effects, part-time jobs, races, farm, UI, sound, social and season pass. They are plain data
 * with public fields, and an initializer gives the value that a newly built group starts with. The
 * other half of the partial class stores one instance of each concrete group and hands it out. The
 * one piece of logic is the choice of a currency's colour.
 */
namespace Furlong.Game;

public partial class GameSettings
{
    public class Pool
    {
        public class Data
        {
            public eResource resourceId;
            public PoolHelper.CreatePoolData data = new();
        }

        /// <summary>
        /// Starts as an empty list and not as null, so a loop over it simply does nothing when no
        /// pool is set up.
        /// </summary>
        public List<Data> datas = [];
    }

    /// <summary>How coins fly to a counter. Lengths and speeds are in canvas units.</summary>
    public abstract class GainItemEvent
    {
        public float speed = 10;
        public int eventCount = 10;

        /// <summary>Each icon waits between X and Y seconds before it starts.</summary>
        public Vector2 runDelay = new(0.1f, 0.3f);
    }

    public class RadialGainItemEvent : GainItemEvent
    {
        /// <summary>
        /// A length, so it is in canvas units like the inherited speed.
        /// </summary>
        public float radialLength = 1;
        /// <summary>
        /// A unit vector along negative Z; keep the length at 1 if only the direction is to change.
        /// </summary>
        public Vector3 radialAxis = new(0, 0, -1);
        public float radialSmoothTime = 0.1f;
        public float radialMoveEndWait = 0.5f;
    }

    public class BezierGainItemEvent : GainItemEvent
    {
        public int randAngle = 1;
        public Vector2 centerCurveScale = new(0, 5);
        public Vector2 centerPositionRate = new(0.4f, 0.6f);
    }

    /// <summary>
    /// Its three groups are built along with it, so a path such as partTimeJob.tools.moveSpeed can
    /// be read on a new instance without a null check.
    /// </summary>
    public class PartTimeJob
    {
        public class DirtyHorseHoof
        {
            public float totalScratchValue = 1;
            public float soilDropSpeed = 5;
            public float soilDropLength = 10;
        }

        public class NewHorseShoe
        {
            public float snapSpeed = 10;
        }

        public class Tools
        {
            public float moveSpeed = 10;
        }

        public DirtyHorseHoof dirtyHorseHoof = new();
        public NewHorseShoe newHorseShoe = new();
        public Tools tools = new();
    }

    /// <summary>
    /// The numbers declared directly in this class mostly carry a default, but oddsFormula and
    /// raceValue start with every field at 0 and the two Rates start with empty arrays. Those
    /// values have to come from the stored settings, and a field added to either group needs a
    /// value there too, or an initializer.
    /// </summary>
    public class Race
    {
        public class OddsFormula
        {
            public float speedPercentage;
            public float gallopPercentage;
            public float accelerationPercentage;
            public float endurancePercentage;
            public float balancePercentage;
        }

        public class RaceValue
        {
            public float speedSeed;
            public float speedRate;
            public float speedAverageRate;
            public float speedAccelRate;
            public float speedOffsetRate;
            public float speedStatRate;
            public float accelStatRate;
            public float EndEnduranceStatRate;
            public float FurlongEnduranceStatRate;
            public float enduranceRate;
            public float timeRate;
            public float minStart;
            public float maxStart;
            public float gaugeAddTime;
        }

        /// <summary>
        /// Gives enduranceRate and staminaRate the same shape while each keeps its own array. The
        /// array is empty at first, so reading any index before it is filled throws.
        /// </summary>
        public class Rates
        {
            public float[] rate = [];
        }

        public float aiHorseStartSpeedRate = 0.8f;
        public float gallopSpaceDecelerationTime = 1;
        public int gallopGaugeCellCount = 10;
        public float gallopUseDelay = 1;
        public float normalToLastGallopRate = 0.5f;
        public OddsFormula oddsFormula = new();
        public float timeFromGoalToResult = 2;
        public RaceValue raceValue = new();
        public Rates enduranceRate = new();
        public Rates staminaRate = new();
        public float photoGenicTime = 0.3f;
        public float statminaSpeedDown = 0.95f;
        public float balanceAcvantage = 0.25f;
        public float balanceAcvantageLength = 50;
        public float injuryRate = 0.2f;
        public float injuryStamina = 0.1f;
    }

    public class Farm
    {
        public float showConditionToastNoticeBound = 95;
        /// <summary>
        /// Nothing here checks the count or the sum of the entries, so a change to the list has to
        /// suit the code that reads it.
        /// </summary>
        public List<int> calcStatProbabilities = [];
    }

    public class UI
    {
        public class Colors
        {
            public Color gold = Color.White;
            public Color gem = Color.White;
        }

        public Colors color = new();

        /// <summary>
        /// A currency without a case here falls through to white, so a value added to eCurrency
        /// compiles and shows white until it gets its own arm. Gold and gem also start as white, so
        /// white for them means that no colour has been set.
        /// </summary>
        public Color getCurrencyColor(eCurrency currency) =>
            currency switch
            {
                eCurrency.Gold => color.gold,
                eCurrency.Gem => color.gem,
                _ => Color.White,
            };
    }

    public class Sound
    {
        public int horseIdle01PlayTimes = 3;
        public int maxPlayingIdle01Count = 2;
    }

    /// <summary>
    /// Both strings lack a default and may be null, so a reader has to allow for that.
    /// </summary>
    public class Social
    {
        public string? icloudPlayedTime;
        public string? iosRestoreAllData;
    }

    public class SeasonPass
    {
        public int showCoolTimeDay = 4;
    }
}
