/*
 * Steps through the offers of the Welcome Purse, then claims and snaps the result.
 */
namespace Furlong.Tools;

internal sealed class OfferShots : IShots
{
    public IEnumerable<Shot> Shots => [new("offers", Offers)];

    private static void Offers(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.Click("Welcome Purse");
        // The third pass clicks onward too, so Claim is pressed after three moves, not on the view
        // just taken.
        foreach (string view in new[] { "gold", "equipment", "horse" })
        {
            player.WaitSeconds(0.5);
            studio.Snap(player, view);
            player.Click("NextOffer");
        }
        player.Click("Claim");
        player.WaitSeconds(0.3);
        studio.Snap(player, "taken");
    }
}
