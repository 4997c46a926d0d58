/*
 * Checks the lobby as the player sees and uses it: its layout, turning and changing the horse,
 * quitting, restarting, the league with its present, and the garage. The horse, its rider and the
 * slot that holds them are looked up in the scene at each use, so a test that must tell a replaced
 * object from a kept one stores the first in a variable. Changes of horse or rider are sent as
 * messages through Announce.
 */
namespace Furlong.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly Player _player = Player.NewGame();

    /// <summary>
    /// Single makes this a check as well: a former horse left in the slot after a change would fail
    /// it. Jockey looks beneath this horse, so it also fails when the rider is missing.
    /// </summary>
    private static VehicleController Horse => Assert.Single(Slot.GetAllInChildren<VehicleController>());
    private static RiderController Jockey => Assert.Single(Horse.Owner.GetAllInChildren<RiderController>());
    private static SceneObject Slot => Assert.IsType<LobbyScene>(WorldScene.instance()).m_objSlot;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_lobby_shows_the_gold_the_stats_and_a_menu_within_reach(int width, int height)
    {
        _player.Resize(width, height);
        _player.WaitSeconds(1);

        Assert.True(_player.Sees($"{ItemHelper.instance.getCurrencyItemCount(eCurrency.Gold):N0}"));
        Assert.True(_player.Sees(StringHelper.get("stat_speed")));
        Assert.All(["Race", "Horses", "Jockeys", "Shop", "settings"], entry => Assert.True(_player.CanClick(entry)));
        Assert.Empty(_player.AuditTexts());
    }

    /// <summary>
    /// A drag of 100 to the right turns the horse by -40 degrees. The second case starts on a
    /// panel, and the horse stays still although the pointer crosses the free middle.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -40)]
    [InlineData(-560, 200, 0)]
    public void Dragging_turns_the_horse_unless_it_starts_on_a_panel(float x, float y, float turn)
    {
        float before = Jockey.Owner.Euler.Y;
        _player.PressAt(new Vector2(x, y));
        _player.MovePointer(new Vector2(100, 0));
        _player.ReleasePointer();
        // Moves on after the release. If the drag still held, the turn would come to about -80.
        _player.MovePointer(new Vector2(200, 0));

        // DeltaAngle takes the shorter way round, so a turn past 0 or 360 degrees still gives -40.
        Assert.Equal(turn, MathX.DeltaAngle(before, Jockey.Owner.Euler.Y), tolerance: 1);
    }

    [Fact]
    public void Escape_asks_before_it_quits()
    {
        _player.WaitSeconds(0.5);
        _player.Press(Key.Escape);
        _player.Click("Cancel");
        // Cancel must leave a lobby that still works, as the second half quits from it by the
        // button.
        _player.WaitForLobby();
        Assert.False(_player.Host.IsQuitRequested);

        _player.Click("quit");
        _player.Click("OK");
        Assert.True(_player.Host.IsQuitRequested);
    }

    [Fact]
    public void A_change_of_jockey_keeps_the_horse_and_a_change_of_horse_keeps_a_rider()
    {
        var first = Horse;
        string UuidOf(eItem kind) => ItemHelper.instance.getItems(kind)[0].uuid;

        Announce(eMessageUI.ChangeRider, UuidOf(eItem.Rider));
        // The uuid is a rider's, so no horse matches it and the present one must stay.
        Announce(eMessageUI.ChangeVehicle, UuidOf(eItem.Rider));
        Assert.Same(first, Horse);
        Assert.NotNull(Jockey);

        // Here the uuid is a horse's. The check is on the object, as a new one is built whichever
        // horse is first in the list.
        Announce(eMessageUI.ChangeVehicle, UuidOf(eItem.Vehicle));
        Assert.NotSame(first, Horse);
        Assert.NotNull(Jockey);
    }

    [Fact]
    public void A_restart_comes_back_to_one_lobby_with_the_same_belongings()
    {
        _player.WaitSeconds(3);
        int owned = ItemHelper.instance.itemCount;
        GameSceneHelper.getInstance().runLoader(eScene.ReStart);
        // Waits for the start scene first. Without this, WaitForLobby could be content with the
        // old lobby, before the restart had begun.
        _player.WaitUntil(() => Stage.SceneName == nameof(eScene.Start));
        _player.WaitForLobby();

        Assert.Equal(owned, ItemHelper.instance.itemCount);
        // Windows or a loader that outlived the restart would show up as a second main window or a
        // leftover here.
        Assert.Single(Stage.FindAll<UILobbyMainWindow>());
        Assert.Empty(Stage.FindAll<UISceneLoader>());
        Assert.NotNull(Jockey);
    }

    [Fact]
    public void A_backend_login_brings_the_board_and_a_present_that_goes_once_it_is_taken()
    {
        Assert.False(_player.Sees("Top earners") || _player.Sees("A present!"));
        // Read before the login, so that the 300 of the present can be told from what the player
        // had.
        long gold = ItemHelper.instance.getCurrencyItemCount(eCurrency.Gold);

        _player.JoinLeague("Amelie", "Bastien");
        _player.WaitToSee("8,250");
        Assert.Equal([1, 2], Stage.FindAll<UIRaceResultHorse>().Select(row => row.rankPosition));

        _player.Click("A present!");
        _player.Click("Claim");
        _player.WaitToSee($"{gold + 300:N0}");
        _player.WaitUntil(() => !_player.Sees("A present!"));
    }

    [Fact]
    public void The_garage_charges_for_a_look_once_and_takes_back_one_that_was_only_tried_on()
    {
        var (body, red) = (new Material(), Texture.Generate(1, 1, (_, _) => Color.White));
        var garage = Assert.Single(Stage.FindAll<MenuManager>());
        // The name Bay ties the horse to the entry in visualUpgrade, which holds the texture for
        // its body.
        garage.menuVehicles = [new() { name = "Bay", vehicleBody = body }];
        garage.bodyColors.items =
        [
            new()
            {
                name = "Red",
                ID = 7,
                price = 300,
                visualUpgrade = [new("Bay", red)],
            },
        ];

        garage.Customize();
        garage.SelectColor(7);
        Assert.Same(red, body.Texture);
        // Leaves without AcceptPrompt, so the colour was tried on and not bought, and the body
        // goes back to having no texture.
        garage.Back();
        Assert.Null(body.Texture);

        // Both visits accept the same colour. The first pays 300 and the second nothing, as it is
        // already owned, so the balance is down by 300 and not 600.
        for (int visit = 0; visit < 2; visit++)
        {
            garage.Customize();
            garage.SelectColor(7);
            garage.AcceptPrompt();
        }
        Assert.Same(red, body.Texture);
        Assert.Equal(PlayerData.startingCurrency - 300, Prefs.GetInt("Currency"));
    }

    private void Announce(eMessageUI change, string uuid)
    {
        GameMsgHelper.instance.add(new sendMsgToPanel(new CommonEvent { eEvent = change, obj = [uuid] }));
        // The message is queued, and it takes a step of the game before its effect can be seen.
        _player.Step();
    }
}
