/*
 * Checks what the table classes make of their rows: paths, texts, horses, jockeys, random draws
 * and settings. A test first changes the catalog with SetRows, TableEdit or AddFile and then calls
 * Load, which makes the shared GameTableHelper read it. The order matters, as a change made after
 * Load would miss that reading. SetRows writes a heading line of two words only, which is enough
 * because the cells are read by position.
 */
namespace Furlong.Tests;

public sealed class GameTableTests : IDisposable
{
    /// <summary>
    /// The same object is handed to the player's Machine, so what a test adds here later is what
    /// the game reads. The test framework makes a new instance for each test, which keeps the
    /// changes apart.
    /// </summary>
    private readonly Catalog _catalog = new(GameContent.Catalog);
    private readonly Player _player;

    public GameTableTests() => _player = new Player(new Machine { Catalog = _catalog });

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Sets the language before the tables are read, then reads them anew into the one shared
    /// instance.
    /// </summary>
    private static GameTableHelper Load(eLanguage language = eLanguage.En)
    {
        LanguageHelper.language = language;
        GameTableHelper.instance.initialize();
        return GameTableHelper.instance;
    }

    /// <summary>Replaces all the rows of a table. Spaces stand for tabs.</summary>
    private void SetRows(string table, params string[] rows) =>
        _catalog.AddFile($"Table/{table}.tsv", $"id\theader\n{string.Join('\n', rows).Replace(' ', '\t')}\n");

    /// <summary>
    /// Gives the distinct results in order, so a test can compare a random draw with its whole
    /// range. In 300 draws, a value with a chance of 1 in 4 is missed with a probability of about
    /// 10 to the power of -37.
    /// </summary>
    private static List<T> Draws<T>(Func<T> draw) =>
        [.. Enumerable.Range(0, 300).Select(_ => draw()).Distinct().Order()];

    /// <summary>
    /// Row 1 names folder 1 and gives Art/hat, and folder 0 means that the name is already the
    /// whole path. Folder 9 has no row and resource 4 doesn't exist, so both give null. The
    /// numbered form appends 12 to the name, but a gap stays null and doesn't become "12".
    /// </summary>
    [Fact]
    public void Resource_paths_join_folder_and_file_and_a_gap_gives_none()
    {
        SetRows("PathTable", "1 Art");
        SetRows("ResourceTable", "1 hat 1", "2 Whole/Path 0", "3 lost 9");
        var tables = Load();

        Assert.Equal(["Art/hat", "Whole/Path", null, null], Enumerable.Range(1, 4).Select(tables.getResourcePath));
        Assert.Equal(
            ["Art/hat12", "Whole/Path", null],
            Enumerable.Range(1, 3).Select(id => tables.getResourcePathNumbering(id, 12))
        );
    }

    [Theory]
    [InlineData(eLanguage.En, "Two\nlines,5")]
    [InlineData(eLanguage.Jp, "Nigyou5")]
    [InlineData(eLanguage.Kr, "Two\nlines,5")]
    [InlineData(eLanguage.It, "")]
    public void A_text_comes_from_its_language_or_from_English_when_that_is_empty(eLanguage language, string text)
    {
        // The string is verbatim, so \n is a backslash and an n in the cell and must come out as a
        // real line break. The two spaces in a row leave the Korean cell empty, which brings in
        // the English text. Row 2 repeats the key, and the first row wins.
        SetRows("StringTable", @"1 greeting  Two\nlines,{0} Nigyou{0}", "2 greeting a b c");
        Load(language);

        Assert.Equal(text, StringHelper.get("greeting", 5));
        Assert.Equal(text, StringHelper.get(1, 5));
        // A number without a row comes back as its digits, and an empty key as an empty text. An
        // unknown key throws, and case counts.
        Assert.Equal("77", StringHelper.get(77));
        Assert.Equal("", StringHelper.get(""));
        Assert.Throws<KeyNotFoundException>(() => StringHelper.get("Greeting"));
    }

    /// <summary>
    /// 83.456 seconds would round to 01:23.46 and 59.999 to a full minute, so both show that the
    /// digits are cut off. An hour stays 60 minutes. A range with equal ends is written as one
    /// number.
    /// </summary>
    [Fact]
    public void Times_truncate_and_counts_group()
    {
        Assert.Equal(
            ["01:23.45", "00:59.99", "60:00.00"],
            new[] { 83.456f, 59.999f, 3600 }.Select(RaceManager.FormatTime)
        );
        Assert.Equal("x 1,000 ~ 2,000", StringHelper.toCount(1000, 2000, isDigit: true));
        Assert.Equal("x 1000", StringHelper.toCount(1000, 1000, isDigit: false));
    }

    [Fact]
    public void A_new_horse_has_its_stats_in_order_and_one_drawn_coat_of_its_grade_in_every_slot()
    {
        SetRows(
            "Item_VehicleTable",
            "401 0 1 2 3 4 5 6 7 8.5 9 10 70 11,12,13 4,5 0",
            "999 0 1 2 3 4 5 6 7 8 9 10 70 11 4 0"
        );
        // Row 2 alone fits the draw by grade: row 1 ends in 1, which keeps it out of both draws,
        // row 3 has another grade and row 4 another model. The draw without the grade also takes
        // row 3, hence 21 and 22.
        SetRows("TexTable", "1 4 1 1 70 20 1", "2 4 1 1 70 21 0", "3 4 1 2 70 22 0", "4 4 1 1 71 23 0");
        var horses = Load().vehicles;
        var row = horses.rows[0];

        var horse = horses.createLocalVehicle(row);
        Assert.NotNull(horse);
        // The row gives the first ten values. The 100 at the end is not among its cells.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8.5f, 9, 10, 100], horse.stat.stat);
        Assert.Equal([11, 12, 13], horse.bodyIdList);
        // A horse needs a list of its own, or repainting it would change the table row and each
        // horse made from it later.
        Assert.NotSame(row.bodyTexture, horse.bodyIdList);
        Assert.Equal(3, horse.prize.Count);

        Assert.Equal(
            ["21,21,21"],
            Draws(() => string.Join(',', horses.createLocalVehicleRandomGrade(row)?.bodyIdList ?? []))
        );
        Assert.Equal([21, 22], Draws(() => horses.createLocalVehicleRandom(row)?.bodyIdList[0]));
        Assert.Null(horses.createLocalVehicleRandom(horses.rows[1]));
    }

    /// <summary>
    /// The last cell of a skill row decides its use: 1 is given every time, 0 is in the pool, and 2
    /// is neither. Fixed skills come first, even beyond the count, and draws fill up to it with
    /// repeats allowed. A count of 3 with gold in the pool gives speed, gold, gold; with gold at 2
    /// the pool is empty and speed stands alone.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { eBuff.StatusSpeed, eBuff.StatusGold, eBuff.StatusGold })]
    [InlineData(0, 0, new[] { eBuff.StatusSpeed })]
    [InlineData(1, 1, new[] { eBuff.StatusSpeed, eBuff.StatusGold })]
    [InlineData(3, 2, new[] { eBuff.StatusSpeed })]
    public void A_jockey_gets_the_fixed_skills_and_then_draws_from_the_pool_if_there_is_one(
        int skillCount,
        int goldFix,
        eBuff[] skills
    )
    {
        new TableEdit("Item_Rider", 301, "skillType", $"{skillCount}").ApplyTo(_catalog);
        SetRows("Item_EquipTable", "1 301 1 2 0 1", $"2 301 4 0.1 0.2 {goldFix}");
        var jockeys = Load().riders;

        var drawn = jockeys.createLocalRiderRandom(jockeys.rows[0])?.stat.skill ?? [];

        Assert.Equal(skills, drawn.Select(skill => skill.buffType));
        // The fixed skill has the bounds 2 and 0 and takes the first. Drawn ones fall between
        // their two bounds.
        Assert.Equal(2, drawn[0].buffValue);
        Assert.All(drawn.Skip(1), skill => Assert.InRange(skill.buffValue, 0.1f, 0.2f));
    }

    [Fact]
    public void Draws_reach_both_ends_and_fall_back_as_promised()
    {
        SetRows("WorldTable", "1 1 1 0 3 1");
        new TableEdit("Shop", 102, "itemCounts", "1,3").ApplyTo(_catalog);
        new TableEdit("Race", 1, "horseCount", "4").ApplyTo(_catalog);
        var tables = Load();

        // "1,3" is a range with both ends included, so 2 comes up as well.
        Assert.Equal([1, 2, 3], Draws(() => tables.shop.getRow(102)?.itemCount));
        Assert.Equal([1, 2, 3, 4], Draws(() => tables.races.getRow(1)?.getRandMyHorseNumber()));
        Assert.Equal([0, 1], Draws(() => tables.worlds.setTrackStatus(1)));
        // There is no world 5, and the answer is 0 instead of an exception. A grade of 99 likewise
        // falls back to the first bot.
        Assert.Equal(0, tables.worlds.setTrackStatus(5));
        Assert.Same(tables.bots.rows[0], tables.bots.findRowByUserVehicleGrade(99));
        Assert.Same(tables.textures.rows[0], tables.textures.getRandomTextureWithFix(model: 1, type: 4, part: 1));
        // One row for each grade asked for, in the order asked, repeats included.
        Assert.Equal(
            [403, 401, 403],
            tables.items.getItemTypeByGrade((int)eItem.Vehicle, 1, [3, 1, 3]).Select(row => row.id)
        );
        Assert.Empty(tables.shop.getShopList((int)eShopCategory.Ticket));
    }

    /// <summary>
    /// The file gives speed and runDelay, so eventCount keeps its default of 10. The second file
    /// sets nothing but a key of five characters, and a text with letters beyond ASCII must still
    /// survive encryption and decryption.
    /// </summary>
    [Fact]
    public void Settings_override_their_defaults_field_by_field()
    {
        _catalog.AddFile(
            "Settings/GameSettings.json",
            """{"m_radialGainItemEvent":{"speed":7,"runDelay":{"X":1,"Y":2}}}"""
        );
        _catalog.AddFile("Settings/AESSettings.json", """{"table":{"key":"short"}}""");

        var flight = GameSettings.instance.radialGainItemEvent;
        Assert.Equal((7f, new Vector2(1, 2), 10), (flight.speed, flight.runDelay, flight.eventCount));
        Assert.Equal("Grüße", GameTableHelper.Decrypt(GameTableHelper.Encrypt("Grüße")));
        // A text that an editor began with a byte-order mark reads without it, as every file's text does.
        Assert.Equal("Grüße", GameTableHelper.Decrypt(GameTableHelper.Encrypt("\uFEFFGrüße")));
    }
}
