/*
 * Holds training gains as pairs of kind and value, appended in call order and not merged.
 * Constructors and addStat calls all end in the overload that builds a new Stat, so a copy shares
 * no entry with its source and later changes to one leave the other alone.
 */
namespace Furlong.Game;

public enum eTraining
{
    None = 0,
    Speed = 1,
    Accel = 2,
    Gallop = 3,
    Endurance = 4,
    Balance = 5,
}

/// <summary>A horse's training gains in the order they were made; a kind may occur more than once.</summary>
public class LocalTraining
{
    public class Stat
    {
        public eTraining type;
        public int value;
    }

    [Stored]
    List<Stat> m_stats = [];

    public LocalTraining() { }

    public LocalTraining(LocalTraining source) => source.m_stats.ForEach(addStat);

    public LocalTraining(eTraining trainingType, int trainingValue) => addStat(trainingType, trainingValue);

    public LocalTraining(IEnumerable<eTraining> trainingTypes, int trainingValue)
    {
        foreach (var type in trainingTypes)
            addStat(type, trainingValue);
    }

    public bool isEmpty => m_stats.Count == 0;

    public void addStat(Stat stat) => addStat(stat.type, stat.value);

    public void addStat(eTraining type, int value) => m_stats.Add(new Stat { type = type, value = value });

    public IEnumerator<Stat> getStatEnumerator() => m_stats.GetEnumerator();

    /// <summary>
    /// Gives one element per entry above 0, not one per kind, so two positive Speed gains list
    /// Speed twice.
    /// </summary>
    public List<eTraining> getActiveTrainingTypes() =>
        [.. m_stats.Where(stat => stat.value > 0).Select(stat => stat.type)];

    public int getTotalStat() => m_stats.Sum(stat => stat.value);
}
