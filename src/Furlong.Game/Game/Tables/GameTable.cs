namespace Furlong.Game;

/// <summary>The searches that the game's tables are built from. All of them go in file order.</summary>
public abstract class GameTable<T> : Table<T>
    where T : TableRow, new()
{
    protected T? findRow(Predicate<T> match) => m_rowsNew.Find(match);

    protected List<T> findAllRows(Predicate<T> match) => m_rowsNew.FindAll(match);

    /// <summary>A random candidate; the table's first row stands in when there are none.</summary>
    protected T? drawOrFirst(List<T> candidates) => ProbabilityHelper.getRand(candidates) ?? m_rowsNew.FirstOrDefault();
}
