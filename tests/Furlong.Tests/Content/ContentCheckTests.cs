/*
 * Runs ContentCheck over the shipped catalog and over catalogs damaged in one place, and asserts
 * on the fault lines that come back. The shipped catalog must give no line. Each damage test
 * builds its own catalog from GameContent.Catalog, edits it through TableEdit, EditColumns or
 * AddTemplate, and only then calls Run, which loads the tables from it. The assertions compare
 * text, so the wording in ContentCheck and the order of its checks are part of what is tested
 * here.
 */
namespace Furlong.Tests;

public class ContentCheckTests
{
    [Fact]
    public void Everything_that_ships_is_sound()
    {
        var faults = ContentCheck.Run(GameContent.Catalog);
        // The joined list is the failure message, so a failing run prints every fault on its own
        // line.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A language that Inter does not draw is drawn with a face of the system, which must have each of its letters.</summary>
    [SpeakingTheory]
    [InEachLanguage(SystemFacesOnly = true)]
    public void Every_letter_of_a_language_is_drawn_by_Inter_or_by_its_face(
        string language,
        string country,
        eLanguage spoken
    )
    {
        // Glyphs first expects the given faces to be enough to choose the language, then looks for
        // each letter in both medium and bold.
        var faults = ContentCheck.Glyphs(
            GameContent.Catalog,
            spoken,
            new ChosenFaces([.. TestFaces.Speaking(language, country)])
        );
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each case gives table, row id, column, new value and the start of the expected fault. For
    /// instance, race 30 with nextRaceId 1 leads the career walk back to race 1, which is already
    /// visited; the walk stops with race 30 as the last one seen, and since its nextRaceId is not 0
    /// the fault names race 30.
    /// </summary>
    [Theory]
    [InlineData("Race", 3, "nextRaceId", "99", "row 3: nextRaceId 99")]
    [InlineData("Race", 4, "horseCount", "12", "row 4: horseCount 12")]
    [InlineData("Race", 5, "fee", "1.5", "in row 5 (line 6), fee is \"1.5\", not a whole number")]
    [InlineData("ShopVehicle", 1, "price1", "-600", "in row 1 (line 2), price1 is \"-600\", not a whole number of 0")]
    [InlineData("Item_Total", 102, "iconSpriteId", "777", "row 102: iconSpriteId 777")]
    [InlineData("Item_Total", 503, "childType", "1", "row 503: childType 1")]
    [InlineData("RaceBot", 2, "wanderRate", "0.1", "row 2: range 0.1")]
    [InlineData("HorseName", 3, "nameId", "1401", "row 3: text Clover Lane is the name of a horse kind")]
    [InlineData("HorseName", 5, "nameId", "3301", "row 5: text Maple Drummer is named twice")]
    [InlineData("ShopVehicle", 1, "userLevelMin", "2", "no band holds level 1")]
    [InlineData("String", 38, "De", "Gut {0}", "row 38: text Gut {0}")]
    [InlineData("String", 38, "De", "Gut ตกลง", "row 38: code common_ok (De) has ตกลง, which no face draws")]
    [InlineData("String", 215, "code", "common_renamed", "the game asks for common_has_error")]
    [InlineData(
        "String",
        25,
        "code",
        "common_mission",
        "in row 25 (line 3), the code common_mission is taken by row 3"
    )]
    [InlineData("String", 10099, "code", "tutorial_renamed", "the window UITutorialWindow asks for tutorial_steer")]
    [InlineData("String", 10096, "code", "tutorial_renamed", "the window UITutorialWindow asks for tutorial_keyboard")]
    [InlineData("Race", 2, "needRankingRaceId", "0", "row 2: needRankingRaceId 0 does not open this race")]
    [InlineData("Race", 30, "nextRaceId", "1", "the career has no last race after race 30")]
    [InlineData("Race", 5, "clearRewardBundleId", "999", "row 5: clearRewardBundleId 999 is no bundle")]
    [InlineData("GameSetting", 1, "maxSpeed", "15,5", "in row 1 (line 2), maxSpeed is \"15,5\", not a number")]
    public void A_broken_cell_is_named_by_file_row_and_value(
        string table,
        int row,
        string column,
        string value,
        string fault
    )
    {
        // The edit goes into a catalog of this case's own, because the other tests start from the
        // same GameContent.Catalog.
        var catalog = new Catalog(GameContent.Catalog);
        new TableEdit(table, row, column, value).ApplyTo(catalog);

        // One edit may raise several faults: a race that points to a missing row also cuts the
        // career walk short, so the races beyond it are reported too. Hence the search for one
        // line among all, by its beginning.
        Assert.Contains(ContentCheck.Run(catalog), line => line.StartsWith($"Table/{table}Table.tsv: {fault}"));
    }

    /// <summary>
    /// Rows read their cells by position, so a heading out of place shifts every cell after it. The heading is the
    /// first fault, and nothing else is said of that table.
    /// </summary>
    [Theory]
    [InlineData("Race", "drop fee", "Table/RaceTable.tsv: the heading fee is missing; the rows read it from column 9")]
    [InlineData(
        "Shop",
        "insert note2 at 5",
        "Table/ShopTable.tsv: column 5 is headed note2, which the rows do not read"
    )]
    [InlineData("String", "swap De Fr", "Table/StringTable.tsv: column 13 is headed Fr, where the rows read De")]
    [InlineData("Race", "rename fee fees", "Table/RaceTable.tsv: column 9 is headed fees, where the rows read fee")]
    [InlineData(
        "HorseName",
        "drop nameId",
        "Table/HorseNameTable.tsv: the heading nameId is missing; the rows read it from column 1"
    )]
    [InlineData(
        "UI/UIStartingGridWindow",
        "throw",
        "UI/UIStartingGridWindow: the window UIStartingGridWindow does not build: InvalidOperationException: no field"
    )]
    public void A_damaged_file_is_named_by_its_first_fault(string file, string damage, string fault)
    {
        var catalog = new Catalog(GameContent.Catalog);
        // A window has no columns to edit. Its template is replaced by one that throws on being
        // built, which CheckBuiltCodes catches and reports under the template's path.
        if (damage == "throw")
            catalog.AddTemplate(file, () => throw new InvalidOperationException("no field"));
        else
            EditColumns(catalog, $"Table/{file}Table.tsv", damage.Split(' '));

        var faults = ContentCheck.Run(catalog);
        // CheckFiles runs first, so a heading fault leads the list. CheckBuiltCodes runs last, so
        // the window's fault can lead only if no check before it found anything.
        Assert.Equal(fault, faults.FirstOrDefault());
        // The text before the first colon is the file's path. A single line with it shows that a
        // stopped table stays silent in all later checks.
        Assert.Single(faults, line => line.StartsWith(fault.Split(':')[0]));
    }

    /// <summary>Moves whole columns, heading and cells, as a spreadsheet would.</summary>
    internal static void EditColumns(Catalog catalog, string path, string[] edit)
    {
        // Trimming the last line feed avoids an extra row with one empty cell, in which a column
        // to drop would not exist.
        var rows = (catalog.ReadText(path) ?? "")
            .TrimEnd('\n')
            .Split('\n')
            .Select(line => line.Split('\t').ToList())
            .ToList();
        var heading = rows[0];
        // Both positions are looked up before the loop, which changes the heading row first. An
        // unknown name gives -1, on which drop, swap and rename throw; insert uses neither
        // position.
        int column = heading.IndexOf(edit[1]);
        int other = edit.Length > 2 ? heading.IndexOf(edit[2]) : -1;
        foreach (var cells in rows)
        {
            // Lists compare by reference, so only the first row counts as the heading, even if
            // another row held the same text.
            bool isHeading = cells == heading;
            switch (edit[0])
            {
                case "drop":
                    cells.RemoveAt(column);
                    break;
                case "insert":
                    // "insert note2 at 5" splits into four words, so the position is the fourth.
                    // It counts from 0, as do the columns in the expected faults.
                    cells.Insert(int.Parse(edit[3]), isHeading ? edit[1] : "x");
                    break;
                case "swap":
                    (cells[column], cells[other]) = (cells[other], cells[column]);
                    break;
                // Data rows match no case here and stay as they are.
                case "rename" when isHeading:
                    cells[column] = edit[2];
                    break;
            }
        }
        catalog.AddFile(path, string.Join('\n', rows.Select(cells => string.Join('\t', cells))));
    }
}
