/*
 * Checks the horses, jockeys, portraits and sounds that the helpers make from stored records, and
 * what is left of them once they go back to a pool. The tests take the player's first horse and
 * jockey as records, ask a helper for a model and then read the components on its owner. xUnit
 * creates the class anew for each test, so each has its own game and stage, which Dispose ends.
 */
namespace Furlong.Tests;

public sealed class ModelBuilderTests : IDisposable
{
    private readonly Player _player = Player.NewGame();

    private static ItemHelper Items => ItemHelper.instance;
    private static LocalMyVehicle Horse => Some(Items.findSelectVehicleByCount(0));
    private static LocalMyRider Jockey => Some(Items.findSelectRiderByCount(0));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void An_opponent_is_dressed_seated_and_tuned_from_its_record()
    {
        var runner = new LocalAiRider
        {
            vehicle = Horse,
            rider = Jockey,
            steerSensitivity = [0.5f, 1],
            overtakeStrength = [4],
        };
        // A computer horse carries a second coat id, which is the one that shows.
        runner.vehicle.bodyIdList = [12001, 12002];
        runner.vehicle.bodyColorList = [1, 2, 3];

        var horse = Some(Items.createRaceVehicleOpponent(runner));
        var jockey = Some(Items.createRaceRider(runner.rider, horse));

        var driver = horse.Owner.Require<OpponentControl>();
        // The record gives no wanderRate, so a fresh OpponentControl supplies the expected
        // default; overtakeStrength has the single value 4 to choose from.
        Assert.Equal(
            (Tags.Opponent, 4, new OpponentControl().wanderRate),
            (horse.Owner.Tag, driver.overtakeStrength, driver.wanderRate)
        );
        Assert.InRange(horse.Owner.Require<ProgressTracker>().lookAheadForTargetOffset, 5, 10);
        Assert.All(horse.m_skinVehicle, skin => Assert.Same(TextureOf(12002), skin.Material.Texture));
        Assert.Equal(Color.Hex(0xC8402F), horse.m_skinVehicle[0].Material.Color);
        // The height sits on the jockey's parent, so the seat and not the jockey itself must be at
        // m_raceHeight.
        Assert.Equal(horse.m_raceHeight, jockey.Owner.Parent?.LocalPosition);
        // The order counts: the first material wears the body texture and the second the helmet.
        Assert.Equal(
            [TextureOf(Jockey.bodyId), TextureOf(Jockey.helmId)],
            jockey.m_rider[0].Materials.Select(material => material.Texture)
        );
    }

    [Fact]
    public void A_horse_from_the_pool_has_nothing_of_its_last_race()
    {
        // This first use loads the horse with what must not survive the pool: an opponent's driver
        // and tag, a jockey and a changed rigid body.
        var raced = Some(Items.createRaceVehicleOpponent(new() { vehicle = Horse }));
        Items.createRaceRider(Jockey, raced);
        raced.SetVehicle(Horse, isRigid: true);
        raced.Dispose();

        var horse = Some(Items.createLobbyVehicleUuid(Horse.uuid, Stage.Add(new SceneObject())));
        // The old handle is disposed a second time after a horse has been handed out again. The
        // new horse must stay shown, even after a second in which a late effect could arrive.
        raced.Dispose();
        _player.WaitSeconds(1);

        Assert.True(horse.Owner.IsShown);
        Assert.Equal(
            (Tags.Player, true, Vector3.Zero),
            (horse.Owner.Tag, horse.m_rigidbody?.IsKinematic, horse.Owner.Position)
        );
        Assert.Null(horse.Owner.Get<OpponentControl>());
        // Hidden children are searched too, so a jockey that was only switched off would still be
        // found.
        Assert.Null(horse.Owner.GetInChildren<RiderController>(includeHidden: true));
    }

    [Fact]
    public void A_missing_record_row_or_horse_builds_nothing()
    {
        var slot = Stage.Add(new SceneObject());
        // Counting first catches a call that returns null but leaves a model on the stage.
        int models = Stage.FindAll<Model>().Count;

        Assert.Null(Items.createLobbyVehicleUuid("unknown", slot));
        Assert.Null(Items.createLobbyRiderUuidSole("unknown", slot));
        Assert.Null(Items.createVehicleItemId(999_999, slot));
        // Here the jockey is known and the slot is missing, the reverse of the calls above.
        Assert.Null(Items.createLobbyRiderUuid(Jockey.uuid, null));
        Assert.Equal(models, Stage.FindAll<Model>().Count);
    }

    [Fact]
    public void A_portrait_given_back_to_the_pool_returns_empty_and_stops_drawing()
    {
        var resources = GameResourceHelper.getInstance();
        var texture = new RenderTexture(64, 64);
        // The second round can receive the portrait returned by the first; a rider left inside it
        // would make two models where one is expected.
        for (int use = 0; use < 2; use++)
        {
            ObjectTextureRenderer? portrait = null;
            resources.instantRiderTextureRendererSolo(texture, Jockey.uuid, (_, renderer) => portrait = renderer);
            _player.Step();
            Assert.Single(Some(portrait).Owner.GetAllInChildren<Model>());
            Assert.Single(RenderWorld.Current.Cameras, camera => camera.Target == texture);

            resources.DestroyObject(Some(portrait).Owner, ResourceHelper.LobbyPool);
            Assert.DoesNotContain(RenderWorld.Current.Cameras, camera => camera.Target == texture);
        }
    }

    [Fact]
    public void A_sound_whose_row_loops_plays_until_it_is_stopped()
    {
        var sounds = GameSoundHelper.getInstance();
        // Both sounds start through playOneShot, so it is the row and not the call that makes
        // Race_01 loop.
        sounds.playOneShot((int)eBgmId.Race_01);
        sounds.playOneShot(eSfxId.SF_Popup);
        Assert.True(sounds.isPlayingLoop((int)eBgmId.Race_01));
        Assert.Equal(0, sounds.getPlayingSfxCount(eSfxId.SF_Popup));

        sounds.stop((int)eBgmId.Race_01);
        Assert.False(sounds.isPlaying((int)eBgmId.Race_01));
    }

    /// <summary>
    /// IsAssignableFrom fails on null, so a missing record stops the test at the lookup and not at
    /// a later use.
    /// </summary>
    private static T Some<T>(T? value)
        where T : class => Assert.IsAssignableFrom<T>(value);

    private static Texture? TextureOf(int resourceId) =>
        GameResourceHelper.getInstance().getMaterial<Texture>(resourceId);
}
