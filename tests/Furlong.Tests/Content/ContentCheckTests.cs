namespace Furlong.Tests;

public class ContentCheckTests
{
    [Fact]
    public void Everything_that_ships_is_sound()
    {
        var faults = ContentCheck.Run(GameContent.Catalog);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("Race", 3, "nextRaceId", "99", "row 3: nextRaceId 99")]
    [InlineData("Race", 4, "horseCount", "12", "row 4: horseCount 12")]
    [InlineData("Race", 5, "fee", "1.5", "row 5: id 5, value : 1.5")]
    [InlineData("Item_Total", 102, "iconSpriteId", "777", "row 102: iconSpriteId 777")]
    [InlineData("Item_Total", 503, "childType", "1", "row 503: childType 1")]
    [InlineData("RaceBot", 2, "wanderRate", "0.1", "row 2: range 0.1")]
    [InlineData("HorseName", 3, "nameId", "1401", "row 3: text Clover Lane is the name of a horse kind")]
    [InlineData("HorseName", 5, "nameId", "3301", "row 5: text Maple Drummer is named twice")]
    [InlineData("ShopVehicle", 1, "userLevelMin", "2", "no band holds level 1")]
    [InlineData("String", 38, "De", "Gut {0}", "row 38: text Gut {0}")]
    [InlineData("String", 215, "code", "common_renamed", "the game asks for common_has_error")]
    [InlineData("String", 10099, "code", "tutorial_renamed", "the window UITutorialWindow asks for tutorial_steer")]
    [InlineData("String", 10096, "code", "tutorial_renamed", "the window UITutorialWindow asks for tutorial_keyboard")]
    [InlineData("Race", 2, "needRankingRaceId", "0", "row 2: needRankingRaceId 0 does not open this race")]
    [InlineData("Race", 30, "nextRaceId", "1", "the career has no last race after race 30")]
    [InlineData("Race", 5, "clearRewardBundleId", "999", "row 5: clearRewardBundleId 999 is no bundle")]
    [InlineData("GameSetting", 1, "maxSpeed", "15,5", "row 1: id 1, value : 15,5, column 10")]
    public void A_broken_cell_is_named_by_file_row_and_value(
        string table,
        int row,
        string column,
        string value,
        string fault
    )
    {
        var catalog = new Catalog(GameContent.Catalog);
        new TableEdit(table, row, column, value).ApplyTo(catalog);

        Assert.Contains(ContentCheck.Run(catalog), line => line.StartsWith($"Table/{table}Table.tsv: {fault}"));
    }
}
