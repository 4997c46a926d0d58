/*
 * Plays cut scenes through a simulated player and checks which models they show, how they end, and
 * what skipping, minimising or a missing template does to the lobby. Most tests begin a new game,
 * start a scene and then let simulated time pass until its Playing state settles on Idle. The last
 * test builds its own walkable area and scene instead, so that each expected position can be
 * worked out by hand.
 */
namespace Furlong.Tests;

public class CutSceneTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_cut_scene_presents_its_models_then_idles_until_it_is_closed(bool horse, bool jockey)
    {
        using var player = Player.NewGame();
        var cutScene = player.StartCutScene(horse, jockey);
        var star = cutScene.Groups[0].Actor;
        Assert.Equal(horse, star.GetInChildren<VehicleController>() is not null);
        Assert.Equal(jockey, star.GetInChildren<RiderController>() is not null);
        // A model left on the stage outside the star, from the lobby or from a double load, makes
        // these two counts differ.
        Assert.Equal(star.GetAllInChildren<Model>().Count, Stage.FindAll<Model>().Count);

        player.WaitUntil(() => cutScene.Playing == "Idle");
        // The long wait shows that Idle holds by itself: the scene ends only with the click on
        // Close below.
        player.WaitSeconds(16);
        Assert.Equal("Idle", cutScene.Playing);
        Assert.False(player.CanClick("Skip"));
        Assert.Empty(player.AuditTexts());

        player.Click("Close");
        player.WaitUntil(() => player.CanClick("lobby_race"));
        Assert.True(cutScene.IsDestroyed);
        Assert.Single(Stage.FindAll<VehicleController>());
    }

    [Fact]
    public void The_back_key_skips_to_where_the_horse_halts_and_a_second_request_is_ignored()
    {
        using var player = Player.NewGame();
        var cutScene = player.StartCutScene(horse: true, jockey: false);
        int finished = 0;
        GameCutSceneHelper.getInstance()?.cutSceneParam.OnFinished = _ => finished++;
        // The second request asks for other models but gets the running scene back, so the count
        // of 1 below belongs to a single scene.
        Assert.Same(cutScene, player.StartCutScene(horse: false, jockey: true));

        player.WaitSeconds(0.5);
        player.Press(Key.Escape);
        player.WaitSeconds(0.1);

        Assert.Equal(("Idle", 1), (cutScene.Playing, finished));
        Assert.InRange(cutScene.Groups[0].Actor.LocalPosition.Length(), 0, 0.01f);
        Assert.True(player.CanClick("Close"));
    }

    [Fact]
    public void Minimising_just_as_a_cut_scene_begins_leaves_no_hidden_box_holding_the_time()
    {
        using var player = Player.NewGame();
        GameUIHelper.getInstance().actCutScene(new() { m_curCutScene = eCutScene.Cut_Create });
        player.WaitUntil(() => UIHelper.instance.windowHelper.getCurrentWindow() is null);
        player.Minimise();

        // CutScene may still be null here; null is not equal to "Idle", so the wait simply goes
        // on.
        player.WaitUntil(() => player.CutScene?.Playing == "Idle");
    }

    [Fact]
    public void A_cut_scene_without_a_template_leaves_the_lobby_alone()
    {
        using var player = Player.NewGame();
        GameUIHelper.getInstance().actCutScene(new() { m_curCutScene = eCutScene.None });
        player.WaitSeconds(1);
        Assert.Null(player.CutScene);

        // A real scene after the empty request shows that the request left nothing behind to block
        // the next one.
        player.StartCutScene(horse: false, jockey: true);
        player.DismissCutScene();
    }

    [Fact]
    public void An_actor_walks_round_a_corner_at_its_speed_and_a_loop_puts_it_back()
    {
        using var player = new Player();
        // An L whose inner corner is at (2, 6).
        Stage
            .Add(new SceneObject { LocalPosition = new(0, 1, 0) })
            .Add(new WalkableArea(new(0, 0), new(2, 0), new(2, 6), new(9, 6), new(9, 8), new(0, 8)));
        var actor = new SceneObject("Actor");
        var walk = new PathfindFromTo
        {
            Start = 1,
            sourcePosition = new(null, new(2, 0, 0)),
            targetPosition = new(null, new(8, 0, 6)),
        };
        // At z = 0 the area reaches only from x = 0 to 2, so (8, 0, 0) lies outside it and no path
        // exists.
        var lost = new PathfindFromTo { targetPosition = new(null, new(8, 0, 0)) };
        var cutScene = new Cutscene { Sections = [new("All", 0, 6)], Groups = [new("Walker", actor, lost, walk)] };
        Stage.Add(new SceneObject().With(cutScene).WithChildren(actor));

        cutScene.Play("All", loop: true);
        // Six units up to the corner and six along to the target make 12, so 4 seconds means 3
        // units a second.
        Assert.Equal(4, walk.Length, tolerance: 0.001);
        Assert.Contains(player.LogLines, line => line.Message.StartsWith("Actor 'Actor' can't pathfind"));
        // The walk starts at second 1, so after 3 seconds it has covered 2 × 3 = 6 units and
        // stands at the corner.
        player.WaitSeconds(3);
        Assert.InRange(Vector3.Distance(new(2, 1, 6), actor.Position), 0, 0.06f);
        player.WaitSeconds(2.5);
        Assert.InRange(Vector3.Distance(new(8, 1, 6), actor.Position), 0, 0.001f);
        Assert.Equal(90, actor.Euler.Y, tolerance: 0.1);
        // The clock is now at 6.5 in a section of 6: half a second into the second round, before
        // the walk starts again.
        player.WaitSeconds(1);
        Assert.Equal(Vector3.Zero, actor.Position);
    }
}
