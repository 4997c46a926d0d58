namespace Furlong.Game;

public partial class RaceRecord
{
    public class World
    {
        [Stored]
        int m_worIdid;

        [Stored]
        int m_count;

        /// <summary>Results recorded in this world.</summary>
        public int count
        {
            get => m_count;
            set => m_count = value;
        }

        public int worIdId
        {
            get => m_worIdid;
            set => m_worIdid = value;
        }
    }

    /// <summary>The results of one race. Times are in seconds; 0 means none yet.</summary>
    public class Race
    {
        [Stored]
        int m_raceId;

        [Stored]
        List<Ranking> m_rankings = [];

        [Stored]
        bool m_isReceive;

        [Stored]
        float m_prevLapTime;

        [Stored]
        float m_bestLapTime;

        [Stored]
        float m_totalRaceTime;

        [Stored]
        int m_highestRank = NoRank;

        public int raceId => m_raceId;
        public IReadOnlyList<Ranking> rankings => m_rankings;
        public bool isReceive
        {
            get => m_isReceive;
            set => m_isReceive = value;
        }
        public float prevLapTime
        {
            get => m_prevLapTime;
            set => m_prevLapTime = value;
        }
        public float bestLapTime
        {
            get => m_bestLapTime;
            set => m_bestLapTime = value;
        }
        public float totalRaceTime
        {
            get => m_totalRaceTime;
            set => m_totalRaceTime = value;
        }
        public int highestRank
        {
            get => m_highestRank;
            set => m_highestRank = value;
        }

        public Race() { }

        public Race(int raceId) => m_raceId = raceId;

        public Ranking findRankingAndCreate(int ranking)
        {
            var entry = m_rankings.Find(entry => entry.ranking == ranking);
            if (entry == null)
                m_rankings.Add(entry = new Ranking(ranking));
            return entry;
        }

        /// <summary>The entries of that place or better.</summary>
        public List<Ranking> findRanking(int ranking) => m_rankings.FindAll(entry => entry.ranking <= ranking);

        public int findRankingCount(int ranking) => Amounts.sum(findRanking(ranking).Select(entry => entry.count));

        public bool isActuallyRanking() => m_rankings.Exists(entry => entry.count > 0);

        /// <summary>A time that no race runs, NaN or longer than any race too, is recorded as none.</summary>
        public void recordTimes(float prevLapTime, float bestLapTime, float totalRaceTime)
        {
            m_prevLapTime = orNoTime(prevLapTime);
            m_bestLapTime = better(m_bestLapTime, orNoTime(bestLapTime));
            m_totalRaceTime = better(m_totalRaceTime, orNoTime(totalRaceTime));
        }

        static float better(float stored, float reported) =>
            reported > 0 && (stored == 0 || reported < stored) ? reported : stored;

        /// <summary>The time, where a race can run it as the load check holds; else 0, which stands for no time.</summary>
        static float orNoTime(float seconds) => seconds is > 0 and <= TimeChecks.LongestRaceSeconds ? seconds : 0;
    }

    /// <summary>How often one place was reached in a race.</summary>
    public class Ranking
    {
        [Stored]
        int m_ranking;

        [Stored]
        int m_count;

        public int ranking => m_ranking;
        public int count => m_count;

        public Ranking() { }

        public Ranking(int ranking) => m_ranking = ranking;

        public void incCount() => m_count = Amounts.add(m_count, 1);

        public bool isSatisfied(int count) => m_count >= count;
    }
}
