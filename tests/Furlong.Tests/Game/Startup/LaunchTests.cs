/*
 * Compares the player's horses before and after a relaunch that follows a crash.
 */
namespace Furlong.Tests;

public class LaunchTests
{
    /// <summary>
    /// Joins the uuids in the order the game lists them, so a changed order fails the comparison
    /// too.
    /// </summary>
    private static string Stable =>
        string.Join(
            ' ',
            ItemHelper.instance.getItems(eItem.Vehicle).Where(horse => !horse.isStock).Select(horse => horse.uuid)
        );

    [Fact]
    public void A_second_launch_finds_the_same_player_even_after_a_crash()
    {
        using var player = Player.NewGame();
        string stable = Stable;
        // Without a horse here, two empty texts would match and prove nothing.
        Assert.NotEmpty(stable);
        Assert.Single(Stage.FindAll<RiderController>());

        player.Relaunch(crash: true);
        Assert.Equal(stable, Stable);
    }
}
