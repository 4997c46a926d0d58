/*
 * Checks how a Table reads a tab-separated file, and the exact wording of the first fault it finds
 * in a damaged one. Each test registers T.tsv in the player's content, then Load fills a table of
 * Row, whose headings and parse method define the six columns. Damaged makes the faulty files out
 * of one sound row, with Edit changing a single cell. A bad heading shows up both in headingFault
 * and in faults, a bad row in faults alone.
 */
using System.Text;

namespace Furlong.Tests;

public class TableTests
{
    /// <summary>
    /// Must keep the names and order of Row's headings. Edit also finds the column to change by its
    /// position in this text.
    /// </summary>
    private const string Heading = "id\ttext\tn\tcount\tflag\tlist";

    private static readonly Crypto s_key = new(
        Convert.ToBase64String(new byte[16]),
        Convert.ToBase64String(new byte[32])
    );

    [Theory]
    [InlineData("\n", false)]
    [InlineData("\r\n", false)]
    [InlineData("\r", true)]
    public void Rows_are_read_whatever_the_line_ends(string end, bool isEncrypted)
    {
        var key = isEncrypted ? s_key : Crypto.empty;
        // The byte-order mark in front and the blank lines at the end must not count as faults.
        // The second row has spaces around its id and its count, which still read as 1 and 7.
        string text = string.Join(
            end,
            "\uFEFF" + Heading,
            "3\té\\nb\t1.5\t0\t1\t1,2",
            " 1 \tshort\t-2e3\t 7 \t0\t5",
            "",
            ""
        );
        using var player = CoreRig.WithContent(catalog => catalog.AddFile("T.tsv", key.encode(text)));
        var table = Load("T", key);

        Assert.Empty(table.faults);
        // Ids come back in the order of the file, not sorted.
        Assert.Equal([3, 1], table.getIds());
        var (first, second) = (Assert.IsType<Row>(table.getRow(3)), Assert.IsType<Row>(table.getRow(1)));
        // The cell holds a backslash and an n as two characters, and reading it turns them into
        // one line break.
        Assert.Equal(("é\nb", 1.5f, 0, true), (first.Text, first.Number, first.Count, first.Flag));
        Assert.Equal(("short", -2000f, 7, false), (second.Text, second.Number, second.Count, second.Flag));
        Assert.Equal(
            [
                [1, 2],
                [5],
            ],
            [first.List, second.List]
        );
    }

    /// <summary>
    /// A table that would be played with a row lost, a value at 0 or a price of the wrong sign. The fault names the
    /// row by its id and line, and the cell by its heading and value. Row 7 is sound: "7\ta\t1.5\t3\t1\t1,2".
    /// </summary>
    [Theory]
    [InlineData(null, "the game's content has no such file")]
    [InlineData("", "it is empty")]
    [InlineData("encrypted", "it does not decode with the table key")]
    [InlineData("no rows", "it has a heading line but no rows")]
    [InlineData("count=six", "in row 7 (line 2), count is \"six\", not a whole number of 0 or more")]
    [InlineData("count=", "in row 7 (line 2), count is empty, not a whole number of 0 or more")]
    [InlineData("count=-600", "in row 7 (line 2), count is \"-600\", not a whole number of 0 or more")]
    [InlineData(
        "count=99999999999",
        "in row 7 (line 2), count is \"99999999999\", out of the range that a cell can hold"
    )]
    [InlineData(
        "count=\u200B6",
        "in row 7 (line 2), count is \"\u200B6\", which begins with a zero-width space (U+200B), not a whole number of 0 or more"
    )]
    [InlineData("n=4,5", "in row 7 (line 2), n is \"4,5\", not a number")]
    [InlineData("n=1,000", "in row 7 (line 2), n is \"1,000\", not a number")]
    [InlineData("n=4 5", "in row 7 (line 2), n is \"4 5\", not a number")]
    [InlineData("n=NaN", "in row 7 (line 2), n is \"NaN\", not a number")]
    [InlineData("n=1e999", "in row 7 (line 2), n is \"1e999\", out of the range that a cell can hold")]
    [InlineData("flag=2", "in row 7 (line 2), flag is \"2\", not 0 or 1")]
    [InlineData("flag=true", "in row 7 (line 2), flag is \"true\", not 0 or 1")]
    [InlineData("list=1,,2", "in row 7 (line 2), list is \"1,,2\", not a list of whole numbers split by \",\"")]
    [InlineData("list=", "in row 7 (line 2), list is empty, not a list of whole numbers split by \",\"")]
    [InlineData("id=x", "on line 2, id is \"x\", not a whole number")]
    [InlineData("id=0", "on line 2, the id is 0, where ids are above 0")]
    [InlineData("short", "in row 7 (line 2), there are 5 cells under 6 headings")]
    [InlineData("long", "in row 7 (line 2), there are 7 cells under 6 headings")]
    [InlineData("blank", "line 3 is blank")]
    [InlineData("twice", "in row 7 (line 3), the id 7 is taken by line 2")]
    public void A_table_that_is_missing_empty_or_holds_a_cell_that_does_not_read_names_its_first_fault(
        string? damage,
        string fault
    )
    {
        // The content is given as a function here so that it can return null, which the table
        // reports as a file that does not exist.
        using var player = CoreRig.WithContent(catalog => catalog.AddFile("T.tsv", () => Damaged(damage)));
        // For "encrypted" the file itself is plain text and it is the key that makes it
        // unreadable; the other damages are loaded without one.
        var table = Load("T", damage == "encrypted" ? s_key : Crypto.empty);

        Assert.Equal(fault, table.faults.FirstOrDefault());
        // Damage to a row must not be put down to the heading line.
        Assert.Null(table.headingFault);
    }

    /// <summary>An editor shows these as nothing or as a plain space, so the fault names them.</summary>
    [Theory]
    [InlineData(
        "id\ttext\t\uFEFFn\tcount\tflag\tlist",
        "column 2 is headed n, which begins with a byte-order mark (U+FEFF); delete it"
    )]
    [InlineData(
        "id\ttext\tn\tco\u200Bunt",
        "column 3 is headed count, which holds a zero-width space (U+200B); delete it"
    )]
    [InlineData(
        "id\ttext\tn\tcount\tfl\u00A0ag",
        "column 4 is headed flag, which holds a no-break space (U+00A0); delete it"
    )]
    public void A_heading_with_an_invisible_character_names_it(string heading, string fault)
    {
        using var player = CoreRig.WithContent(catalog => catalog.AddFile("T.tsv", $"{heading}\n7\ta\t1.5\t3\t1\t1\n"));
        var table = Load("T", Crypto.empty);

        // Columns are counted from 0 in this message: after id and text, the third heading, n, is
        // column 2.
        Assert.Equal(fault, table.headingFault);
        Assert.Equal([fault], table.faults);
    }

    private static Table<Row> Load(string path, Crypto key)
    {
        var table = new Table<Row>();
        // A missing or damaged file does not throw here; the table is returned with its faults for
        // the test to read.
        table.load(path, key);
        return table;
    }

    /// <summary>
    /// Null stands for a missing file and an empty string for an empty one. The named damages
    /// reshape the lines, and anything else, such as "n=4,5", is applied to the sound row cell by
    /// cell.
    /// </summary>
    private static byte[]? Damaged(string? damage)
    {
        if (damage is null)
            return null;
        string[] row = ["7", "a", "1.5", "3", "1", "1,2"];
        string sound = string.Join('\t', row);
        // "short" drops the last cell, leaving 5 under 6 headings, and "long" adds a seventh.
        // "blank" has a row after the empty line because blank lines at the end are accepted. In
        // the last case Edit returns null for the columns that are not named, so their cells stay
        // as they are, while "count=" yields an empty string and so empties the cell.
        string text = damage switch
        {
            "" => "",
            "encrypted" => $"{Heading}\n{sound}\n",
            "no rows" => $"{Heading}\n\n",
            "short" => $"{Heading}\n{string.Join('\t', row[..^1])}\n",
            "long" => $"{Heading}\n{sound}\t9\n",
            "blank" => $"{Heading}\n{sound}\n\n8\tb\t1\t1\t0\t1\n",
            "twice" => $"{Heading}\n{sound}\n{sound}\n",
            _ => $"{Heading}\n{string.Join('\t', row.Select((cell, i) => Edit(damage, i) ?? cell))}\n",
        };
        return Encoding.UTF8.GetBytes(text);
    }

    /// <summary>The new value of column <paramref name="i"/> for a damage such as "count=six".</summary>
    private static string? Edit(string damage, int i) =>
        damage.Split('=') is [var heading, var value] && Heading.Split('\t')[i] == heading ? value : null;

    private sealed class Row : TableRow
    {
        /// <summary>
        /// The order here is the order in which parse reads the cells; change both together.
        /// </summary>
        private static readonly string[] s_headings = ["id", "text", "n", "count", "flag", "list"];

        public string Text = "";
        public float Number;
        public int Count;
        public bool Flag;
        public List<int>? List;

        public override IReadOnlyList<string> headings => s_headings;

        public override void parse(List<string> cells, ref int i)
        {
            // The base class reads the id and moves i on to the text cell. Each call below reads
            // at i and advances it, and C# evaluates the tuple from left to right, so the order of
            // the calls is the order of the columns. toAmount refuses values below 0, such as
            // -600, which a plain whole number would allow.
            base.parse(cells, ref i);
            (Text, Number, Count, Flag, List) = (
                toString(cells, ref i, checkNewLine: true),
                toFloat(cells, ref i),
                toAmount(cells, ref i),
                toBool(cells, ref i),
                toList<int>(cells, ref i)
            );
        }
    }
}
