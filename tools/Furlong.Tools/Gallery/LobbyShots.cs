/*
 * Shows the lobby as a player meets it, from the title to the question on leaving, and again after
 * six others join the league.
 */
namespace Furlong.Tools;

internal sealed class LobbyShots : IShots
{
    public IEnumerable<Shot> Shots => [new("lobby", Lobby), new("lobby-league", League)];

    private static void League(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.JoinLeague("Amelie", "Bastien", "Chloe", "Didier", "Elodie", "Fabrice");
        player.WaitSeconds(2);
        studio.Snap(player);
    }

    private static void Lobby(Studio studio)
    {
        var player = studio.NewPlayer();
        player.Launch();
        // Taken before the wait for the lobby, while the title is still up.
        studio.Snap(player, "title");
        player.WaitForLobby();
        player.WaitSeconds(2);
        studio.Snap(player);
        player.Press(Key.Escape);
        player.WaitSeconds(0.5);
        studio.Snap(player, "quit");
    }
}
