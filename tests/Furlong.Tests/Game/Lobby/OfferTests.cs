/*
 * Plays the lobby's offers through a simulated player: what a claim grants, how the pages turn,
 * what an expired offer still allows, and what is pictured when an offer holds a jockey but no
 * horse. xUnit makes a new instance for each test, so each starts from its own new game in
 * _player, which Dispose closes. Expected amounts are measured against the purse as it stood
 * before the claims, and the scene is inspected through Stage and the item records through
 * ItemHelper.
 */
namespace Furlong.Tests;

public sealed class OfferTests : IDisposable
{
    private readonly Player _player = Player.NewGame();

    private static int Horses =>
        ItemHelper.instance.getItems(eItem.Vehicle).OfType<LocalRacer>().Count(horse => !horse.isStock);

    [Fact]
    public void Each_offer_grants_its_contents_once_and_only_a_horse_gets_a_cut_scene()
    {
        long gold = _player.Purse.count;
        int cutSceneFrames = 0;
        // Attached before the first claim and run on every step, so a count of zero after two
        // claims shows that no cut scene appeared even for a moment.
        _player.Stepped += () => cutSceneFrames += _player.CutScene is null ? 0 : 1;
        _player.TakeOffer("Welcome Purse");
        _player.TakeOffer("Tack Room Hamper");
        _player.WaitToSee($"{gold + 500:N0}");
        Assert.Equal(
            (3, 1, 0),
            (ItemHelper.instance.getItemCount(102), ItemHelper.instance.getItemCount(204), cutSceneFrames)
        );

        _player.TakeOffer("Rising Stars");
        Assert.True(cutSceneFrames > 0);
        // After the relaunch the totals come from what was saved. Gold still only 500 up shows
        // that Rising Stars adds none and that nothing was granted twice.
        _player.Relaunch();
        Assert.Equal((gold + 500, 2), (_player.Purse.count, Horses));
        Assert.Empty(_player.Offers);
    }

    [Fact]
    public void Paging_wraps_round_and_leaves_nothing_of_the_last_offer()
    {
        _player.Click("Rising Stars");
        _player.WaitToSee("3/3");
        Assert.Single(Stage.FindAll<ObjectTextureRenderer>());
        // From page 3, four clicks visit 1, 2, 3 and 1 again, so the step from last to first is
        // taken twice. A page has either item tiles or one rendered model, so anything left from
        // the page before upsets one of the two counts.
        foreach (var (counter, tiles) in new[] { ("1/3", 1), ("2/3", 3), ("3/3", 0), ("1/3", 1) })
        {
            _player.Click("NextOffer");
            _player.WaitToSee(counter);
            Assert.Equal(
                (tiles, tiles == 0 ? 1 : 0),
                (Stage.FindAll<UIItemBundleProfileMini>().Count, Stage.FindAll<ObjectTextureRenderer>().Count)
            );
            Assert.Empty(_player.AuditTexts());
        }
    }

    [Fact]
    public void An_offer_that_ends_while_it_is_shown_cannot_be_taken()
    {
        long gold = _player.Purse.count;
        _player.Click("Welcome Purse");
        _player.Machine.Clock.Advance(TimeSpan.FromDays(1));
        _player.WaitToSee("Offer closed");
        // Turning away and back shows the page afresh, so the closed state has to come from the
        // offer's end and not merely from the message already up.
        _player.Click("NextOffer");
        _player.Click("PreviousOffer");
        Assert.True(_player.Sees("00:00:00") && !_player.CanClick("Claim"));

        _player.GoBack();
        Assert.Equal(gold, _player.Purse.count);
        Assert.DoesNotContain("Welcome Purse", _player.Offers);
    }

    [Fact]
    public void An_offer_of_a_jockey_alone_shows_the_jockey()
    {
        using var player = Player.NewGame(new Machine { Catalog = WithoutTheHorse() });
        player.Click("Rising Stars");
        player.WaitToSee("3/3");
        // The jockey on offer is known by its non-empty bundleUuid; none, or more than one, fails
        // here.
        var jockey = Assert.Single(
            ItemHelper.instance.getItems(eItem.Rider).OfType<LocalRacer>(),
            racer => racer.bundleUuid.Length > 0
        );
        Assert.True(player.Sees(jockey.name));
        Assert.IsType<RiderController>(
            Assert.Single(Assert.Single(Stage.FindAll<ObjectTextureRenderer>()).Owner.GetAllInChildren<Model>())
        );

        static Catalog WithoutTheHorse()
        {
            const string Path = "Table/Item_BundleTable.tsv";
            var catalog = new Catalog(GameContent.Catalog);
            // A plain substring match on tab-separated text: it drops a row where a 503 field is
            // followed by one beginning with 4, and keeps the others in order.
            var rows = (catalog.ReadText(Path) ?? "").Split('\n').Where(row => !row.Contains("\t503\t4"));
            catalog.AddFile(Path, string.Join('\n', rows));
            return catalog;
        }
    }

    public void Dispose() => _player.Dispose();
}
