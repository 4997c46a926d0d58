namespace Furlong.Engine;

/// <summary>A seeded random stream. Rules and cosmetics draw from separate ones, so looks never change a result.</summary>
public sealed class Rng(int seed)
{
    private readonly Random _random = new(seed);

    public static Rng Rules => Host.Current.RulesRandom;
    public static Rng Cosmetic => Host.Current.CosmeticRandom;

    /// <summary>A value in [0, 1).</summary>
    public float Value => _random.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min for an empty range.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
