namespace Furlong.Tests;

public class TableTests
{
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
        string text = string.Join(
            end,
            "9\theader",
            "3\té\\nb\t1.5\t1,2",
            "",
            "no tab",
            " 1 \tshort",
            "3\ttwin\tx\t",
            ""
        );
        using var player = CoreRig.WithContent(catalog => catalog.AddFile("T.tsv", key.encode(text)));
        var table = new Table<Row>();
        table.load("T", key);

        Assert.Equal([3, 1, 3], table.getIds());
        var first = Assert.IsType<Row>(table.getRow(3));
        Assert.Equal(("é\nb", 1.5f), (first.Text, first.Number));
        Assert.Equal([1, 2], first.List);
        Assert.Null(first.parseFailures);
        Assert.All(
            table.rows.Skip(1),
            row => Assert.Equal((0, null, 2), (row.Number, row.List, row.parseFailures?.Count))
        );
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("Plain")]
    public void A_table_that_is_missing_or_does_not_decode_fails_with_its_path(string path)
    {
        using var player = CoreRig.WithContent(catalog => catalog.AddFile("Plain.tsv", "id\ttext\n1\ta\n"));

        Assert.Contains(path, Assert.Throws<InvalidDataException>(() => new Table<Row>().load(path, s_key)).Message);
    }

    [Theory]
    [InlineData("4,5")]
    [InlineData("1,000")]
    [InlineData("4 5")]
    [InlineData("1e999")]
    [InlineData("NaN")]
    public void A_number_cell_with_a_separator_or_no_finite_value_is_refused_by_column(string cell)
    {
        using var player = CoreRig.WithContent(catalog =>
            catalog.AddFile("T.tsv", $"id\ttext\tn\tlist\n7\ta\t{cell}\t1\n")
        );
        var table = new Table<Row>();
        table.load("T", Crypto.empty);

        var row = Assert.IsType<Row>(table.getRow(7));
        Assert.Equal(0, row.Number);
        Assert.StartsWith($"id 7, value : {cell}, column 2,", Assert.Single(row.parseFailures ?? []));
    }

    private sealed class Row : TableRow
    {
        public string Text = "";
        public float Number;
        public List<int>? List;

        public override void parse(List<string> cells, ref int i)
        {
            base.parse(cells, ref i);
            (Text, Number, List) = (
                toString(cells, ref i, checkNewLine: true),
                toFloat(cells, ref i),
                toList<int>(cells, ref i)
            );
        }
    }
}
