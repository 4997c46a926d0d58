/*
 * Starting a game on a German machine swaps the thread's culture, and disposing the player must
 * bring back the very same instance.
 */
using System.Globalization;

namespace Furlong.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void A_game_in_another_language_leaves_the_threads_culture_as_it_found_it()
    {
        var before = CultureInfo.CurrentCulture;
        using (Player.NewGame(Machine.Speaking("de", "DE")))
            Assert.NotSame(before, CultureInfo.CurrentCulture);
        Assert.Same(before, CultureInfo.CurrentCulture);
    }
}
