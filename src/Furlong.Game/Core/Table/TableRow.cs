using System.Globalization;

namespace OrvexHelper;

/// <summary>
/// One line of a table. A row type's <see cref="parse"/> calls the base first and then reads its own columns in
/// order. Each reader takes the cell at the index and advances the index; a cell past the line's end reads as empty.
/// </summary>
public class TableRow
{
    protected int m_id;

    public int id => m_id;

    /// <summary>
    /// The headings of the columns that <see cref="parse"/> reads, in order, "id" first. The loader holds them against
    /// the file's heading line, since a column that is missing or moved shifts every later cell. Null for a row type
    /// that declares none, whose headings are not compared.
    /// </summary>
    public virtual IReadOnlyList<string>? headings => null;

    /// <summary>The cells that did not convert, for the content check. Null when all did.</summary>
    public List<string>? parseFailures { get; private set; }

    public virtual void parse(List<string> cells, ref int i) => m_id = toInt(cells, ref i);

    protected int toInt(List<string> cells, ref int i) => read(cells, ref i, convert<int>);

    protected long toLong(List<string> cells, ref int i) => read(cells, ref i, convert<long>);

    protected float toFloat(List<string> cells, ref int i) => read(cells, ref i, convert<float>);

    /// <summary>Any number but 0 is true; the word "true" is not a number.</summary>
    protected bool toBool(List<string> cells, ref int i) => toInt(cells, ref i) != 0;

    /// <summary>With <paramref name="checkNewLine"/>, a backslash followed by n becomes a line break.</summary>
    protected string toString(List<string> cells, ref int i, bool checkNewLine = false)
    {
        string cell = next(cells, ref i);
        return checkNewLine ? cell.Replace("\\n", "\n") : cell;
    }

    /// <summary>Null when a piece does not convert, as the one empty piece of an empty cell does not for numbers.</summary>
    protected List<T>? toList<T>(List<string> cells, ref int i, char seperator = ',') =>
        read(cells, ref i, cell => cell.Split(seperator).Select(convert<T>).ToList());

    /// <summary>Unlike the other readers, throws when the cell does not convert.</summary>
    protected T toType<T>(List<string> cells, ref int i) => convert<T>(next(cells, ref i));

    /// <summary>
    /// Numbers take a sign, a point and an exponent but no separator, so that "4,5" is refused rather than read as 45.
    /// </summary>
    static T convert<T>(string text)
    {
        var culture = CultureInfo.InvariantCulture;
        object value = typeof(T) switch
        {
            var type when type == typeof(int) => int.Parse(text, NumberStyles.Integer, culture),
            var type when type == typeof(long) => long.Parse(text, NumberStyles.Integer, culture),
            var type when type == typeof(float) => finite(float.Parse(text, NumberStyles.Float, culture), text),
            var type when type == typeof(double) => finite(double.Parse(text, NumberStyles.Float, culture), text),
            _ => Convert.ChangeType(text, typeof(T), culture),
        };
        return (T)value;
    }

    static double finite(double number, string text) =>
        double.IsFinite(number) ? number : throw new FormatException($"{text} is not a finite number.");

    static float finite(float number, string text) =>
        float.IsFinite(number) ? number : throw new FormatException($"{text} is not a finite number.");

    static string next(List<string> cells, ref int i) => i++ < cells.Count ? cells[i - 1] : "";

    T? read<T>(List<string> cells, ref int i, Func<string, T> reader)
    {
        const string Failure = "id {0}, value : {1}, column {2}, {3}";
        string column = headings is { } names && i < names.Count ? $"{i} ({names[i]})" : $"{i}";
        string cell = next(cells, ref i);
        try
        {
            return reader(cell);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            (parseFailures ??= []).Add(string.Format(Failure, m_id, cell, column, e.Message));
            Logx.error(Failure, m_id, cell, column, e.Message);
            return default;
        }
    }
}
