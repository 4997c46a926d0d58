namespace OrvexHelper;

public class MinMax<T>(T min, T max)
    where T : struct
{
    public T min = min;
    public T max = max;

    public MinMax()
        : this(default, default) { }

    public string toIntString() => $"{Convert.ToInt32(min)} ~ {Convert.ToInt32(max)}";
}

public class iMinMax(int min, int max) : MinMax<int>(min, max)
{
    public iMinMax()
        : this(0, 0) { }

    /// <summary>From the first two values; a lone value is both ends.</summary>
    public iMinMax(IReadOnlyList<int>? values)
        : this()
    {
        if (values == null)
        {
            Logx.error("Failed iMinMax, values is null");
            return;
        }
        Logx.assert(values.Count is 1 or 2, "Check iMinMax values, count {0}", values.Count);
        if (values.Count > 0)
            (min, max) = (values[0], values[Math.Min(1, values.Count - 1)]);
    }

    /// <summary>A random draw from min up to but not including max; min when they are equal.</summary>
    public int value => Rng.Rules.Range(min, max);
}

public class fMinMax(float min, float max) : MinMax<float>(min, max)
{
    public fMinMax()
        : this(0, 0) { }

    /// <summary>A random draw, both ends included.</summary>
    public float value => Rng.Rules.Range(min, max);

    public bool isIn(float v) => min <= v && v <= max;
}
