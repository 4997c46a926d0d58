namespace OrvexHelper;

public static class ProbabilityHelper
{
    /// <summary>Picks one id from weighted entries.</summary>
    public class Selector
    {
        public record struct Data(int id, float probability);

        readonly List<Data> m_datas = [];

        public void add(int id, float probability) => m_datas.Add(new Data(id, probability));

        public void clear() => m_datas.Clear();

        public float getTotalProbability() => m_datas.Sum(data => data.probability);

        /// <summary>0 when there are no entries.</summary>
        public int selectId()
        {
            float draw = Rng.Rules.Range(0f, getTotalProbability());
            SystemHelper.shuffle1(m_datas);
            float sum = 0;
            foreach (var data in m_datas)
            {
                sum += data.probability;
                if (draw <= sum)
                    return data.id;
            }
            // Summed in another order, the weights can round to just under the draw.
            return m_datas.LastOrDefault(data => data.probability > 0).id;
        }
    }

    /// <summary>True with probability <paramref name="p"/>.</summary>
    public static bool isIn(float p) => p >= Rng.Rules.Range(0f, 1f);

    public static T? getRand<T>(IReadOnlyList<T>? list) =>
        SystemHelper.hasElements(list) ? list[Rng.Rules.Range(0, list.Count)] : default;
}
