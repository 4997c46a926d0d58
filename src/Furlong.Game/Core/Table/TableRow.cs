using System.Globalization;

namespace OrvexHelper;

/// <summary>
/// One line of a table. A row type's <see cref="parse"/> calls the base first and then reads its own columns in
/// order. Each reader takes the cell at the index and advances the index; a cell past the line's end reads as empty.
/// A cell that does not read as its column's kind reads as the kind's default and is listed in
/// <see cref="parseFailures"/>; the table refuses a row with any.
/// </summary>
public class TableRow
{
    const NumberStyles Whole = NumberStyles.Integer;
    const NumberStyles Decimal = NumberStyles.Float;

    protected int m_id;

    public int id => m_id;

    /// <summary>
    /// The headings of the columns that <see cref="parse"/> reads, in order, "id" first. The loader holds them against
    /// the file's heading line, since a column that is missing or moved shifts every later cell. Null for a row type
    /// that declares none, whose headings are not compared.
    /// </summary>
    public virtual IReadOnlyList<string>? headings => null;

    /// <summary>The cells that did not read, each named by its heading and value. Null when all did.</summary>
    public List<string>? parseFailures { get; private set; }

    /// <summary>False when the id cell did not read, so that the row can only be named by its line.</summary>
    public bool isIdRead { get; private set; }

    public virtual void parse(List<string> cells, ref int i)
    {
        m_id = toInt(cells, ref i);
        isIdRead = parseFailures == null;
    }

    protected int toInt(List<string> cells, ref int i) => read(cells, ref i, "a whole number", parseInt);

    protected long toLong(List<string> cells, ref int i) =>
        read(cells, ref i, "a whole number", text => long.Parse(text, Whole, CultureInfo.InvariantCulture));

    /// <summary>
    /// A price, fee, reward, share or count: a whole number of 0 or more, since play adds or takes it with its sign and
    /// a negative one would pay the buyer.
    /// </summary>
    protected int toAmount(List<string> cells, ref int i) =>
        read(cells, ref i, "a whole number of 0 or more", parseAmount);

    protected float toFloat(List<string> cells, ref int i) => read(cells, ref i, "a number", parseFloat);

    /// <summary>0 or 1, as every boolean column is written.</summary>
    protected bool toBool(List<string> cells, ref int i) =>
        read(
            cells,
            ref i,
            "0 or 1",
            text =>
                text.Trim() switch
                {
                    "0" => false,
                    "1" => true,
                    _ => throw new FormatException(),
                }
        );

    /// <summary>With <paramref name="checkNewLine"/>, a backslash followed by n becomes a line break.</summary>
    protected string toString(List<string> cells, ref int i, bool checkNewLine = false)
    {
        string cell = next(cells, ref i);
        return checkNewLine ? cell.Replace("\\n", "\n") : cell;
    }

    /// <summary>
    /// Of ints or floats; null when a piece does not read, as the one empty piece of an empty cell does not.
    /// </summary>
    protected List<T>? toList<T>(List<string> cells, ref int i, char seperator = ',')
    {
        Func<string, object> piece = typeof(T) == typeof(float) ? text => parseFloat(text) : text => parseInt(text);
        string kind = typeof(T) == typeof(float) ? "numbers" : "whole numbers";
        return read(cells, ref i, $"a list of {kind} split by \"{seperator}\"", ReadList<T>(seperator, piece));
    }

    /// <summary>Counts of 0 or more; null when a piece does not read.</summary>
    protected List<int>? toAmounts(List<string> cells, ref int i, char seperator = ',') =>
        read(
            cells,
            ref i,
            $"a list of whole numbers of 0 or more split by \"{seperator}\"",
            ReadList<int>(seperator, text => parseAmount(text))
        );

    static Func<string, List<T>> ReadList<T>(char seperator, Func<string, object> piece) =>
        cell => [.. cell.Split(seperator).Select(text => (T)piece(text))];

    /// <summary>Numbers take a sign but no separator, so that "4,5" and "1,000" are refused rather than read as 45 or 1000.</summary>
    static int parseInt(string text) => int.Parse(text, Whole, CultureInfo.InvariantCulture);

    static int parseAmount(string text) => parseInt(text) is >= 0 and var amount ? amount : throw new FormatException();

    /// <summary>A point and an exponent too. "NaN" does not read, and a number too large for a float is refused.</summary>
    static float parseFloat(string text) =>
        float.Parse(text, Decimal, CultureInfo.InvariantCulture) switch
        {
            float.NaN => throw new FormatException(),
            var number when float.IsInfinity(number) => throw new OverflowException(),
            var number => number,
        };

    static string next(List<string> cells, ref int i) => i++ < cells.Count ? cells[i - 1] : "";

    T? read<T>(List<string> cells, ref int i, string kind, Func<string, T> reader)
    {
        string column = headings is { } names && i < names.Count ? names[i] : $"column {i}";
        bool isPresent = i < cells.Count;
        string cell = next(cells, ref i);
        try
        {
            return reader(cell);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            string value =
                !isPresent ? "missing,"
                : cell.Length == 0 ? "empty,"
                : InvisibleCharacters.describe(cell) is { } hidden ? $"\"{cell}\", which {hidden},"
                : $"\"{cell}\",";
            string fault =
                e is OverflowException
                    ? $"{column} is {value} out of the range that a cell can hold"
                    : $"{column} is {value} not {kind}";
            (parseFailures ??= []).Add(fault);
            return default;
        }
    }
}
