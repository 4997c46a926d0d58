/*
 * Plays the game with its screens and checks what a refused request shows: a box for the currency
 * that is short, or the general error box with the code in its title.
 */
namespace Furlong.Tests;

public class ServerScreensTests
{
    [Theory]
    [InlineData(1, "system_gold_error")]
    [InlineData(2, "system_cash_error")]
    public void A_lack_of_currency_opens_that_currencys_box(int itemId, string body)
    {
        using var player = Player.NewGame();
        // Asking for int.MaxValue makes either currency fall short.
        GameServer
            .getInstance()
            .requestCallback<S2C_UseItem>(new C2S_UseItem { itemId = itemId, count = int.MaxValue }, null);
        player.WaitToSee(StringHelper.get(body));
    }

    [Fact]
    public void Any_other_error_shows_its_code_in_the_title()
    {
        using var player = Player.NewGame();
        GameServer.getInstance().request<S2C_RaceEnter>(new C2S_RaceEnter { raceId = 9999 });
        player.WaitToSee($"{StringHelper.get("common_error")}(9)");
        Assert.True(player.Sees(StringHelper.get("common_has_error")));
    }
}
