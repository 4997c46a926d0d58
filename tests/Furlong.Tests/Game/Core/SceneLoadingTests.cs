/*
 * Exercises scene loads in their plain, asynchronous and additive forms, the loading screen that
 * runs a list of steps, and the lifetime of singletons. The constructor spawns a CoroutineHelper,
 * a WorldScene and the SceneHelper into a player whose content has scene A, with a WorldScene, and
 * scene B, with a UIScene. A test starts a load and lets player time pass before it looks at the
 * outcome.
 */
namespace Furlong.Tests;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly Player _player = CoreRig.WithContent(catalog =>
    {
        catalog.AddScene("A", () => [new SceneObject("A").With(new WorldScene())]);
        catalog.AddScene("B", () => [new SceneObject("B").With(new UIScene())]);
    });
    private readonly SceneHelper _scenes;

    public SceneLoadingTests()
    {
        CoreRig.Spawn(new CoroutineHelper());
        CoreRig.Spawn(new WorldScene());
        _scenes = CoreRig.Spawn(new SceneHelper());
    }

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_load_lifts_the_pause_stops_shared_routines_and_reports_one_once(bool isAsync, bool isAdditive)
    {
        List<float> progress = [];
        // Going from 0 to 100 at speed 1 takes far longer than the load, so if it no longer runs
        // afterwards, the load stopped it.
        var fade = CoroutineHelper.instance.changeValue(0, 100, 1, (_, _) => { });
        // Two pauses are set, and one load must still bring Time.Scale back to 1.
        TimeHelper.pause();
        TimeHelper.pause();
        Action<SceneLoadData, Action<float>> load = isAdditive
            ? (isAsync ? _scenes.asyncLoadAdditive : _scenes.loadAdditive)
            : (isAsync ? _scenes.asyncLoad : _scenes.load);

        load(new SceneLoadData { sceneName = "A", sceneName_Add = "B" }, progress.Add);
        _player.WaitUntil(() => _scenes.isLoaded);

        Assert.Equal((1, false), (Time.Scale, fade.IsRunning));
        Assert.Equal(progress.Order(), progress);
        // IndexOf finds the first 1, so its being at the last index rules out a second report of 1
        // and any report after it.
        Assert.Equal(progress.Count - 1, progress.IndexOf(1));
        Assert.Equal(isAdditive ? "B" : "A", _scenes.curSceneName);
        Assert.Equal(("A", isAdditive), (WorldScene.instance()?.Owner.Name, UIScene.instance() != null));
    }

    [Fact]
    public void A_load_that_begins_as_the_last_one_ends_counts_as_loading_to_its_own_end()
    {
        _scenes.asyncLoad(
            "A",
            progress =>
            {
                // B starts from inside A's last report, so isLoaded must not turn true between the
                // two; otherwise the wait below would end with A as the scene.
                if (progress == 1)
                    _scenes.asyncLoad("B");
            }
        );
        _player.WaitUntil(() => _scenes.isLoaded);

        Assert.Equal("B", Stage.SceneName);
    }

    [Fact]
    public void The_screen_runs_each_step_once_stays_its_minimum_and_goes_even_if_another_load_follows()
    {
        var step = new CountedStep();
        var group = new UiGroup();
        var screen = CoreRig.Spawn(new UISceneLoader { m_canvasGroup = group, m_minShowTime = 3 });
        var loader = new SceneLoader();
        loader.add(step);
        loader.add(new SceneLoaderAsyncLoadSceneItem("A", new SceneLoadData { sceneName = "A" }));

        loader.run(screen);
        _player.WaitSeconds(2.9);
        // At 2.9 seconds the steps are over, as A is loaded, but the minimum of 3 is not, so the
        // screen is still fully opaque.
        Assert.Equal((1, 1, "A", true), (step.Runs, group.Alpha, Stage.SceneName, UISceneLoader.IsLoading));

        _player.WaitSeconds(0.5);
        // The minimum has passed at 3.4 seconds and the screen may be on its way out; a new load
        // at this point must not keep it.
        _scenes.asyncLoad("B");
        _player.WaitSeconds(1);
        Assert.False(screen.Exists() || UISceneLoader.IsLoading);
    }

    [Fact]
    public void The_first_singleton_is_the_one_and_only_a_kept_one_outlives_the_scene()
    {
        var first = CoreRig.Spawn(new PoolHelper { m_isDontDestroyOnLoad = false });
        CoreRig.Spawn(new PoolHelper());
        Assert.Same(first, PoolHelper.instance);

        // The load ends the first PoolHelper, which was told not to be kept, so asking for the
        // instance throws. The SceneHelper, left at its default, lives on.
        _scenes.load("A");
        _player.WaitFrames(3);
        Assert.Same(_scenes, SceneHelper.instance);
        Assert.Throws<InvalidOperationException>(() => PoolHelper.instance);
    }

    private sealed class CountedStep() : SceneLoaderItem("counted")
    {
        public int Runs { get; private set; }

        public override void run(Action<float> callback)
        {
            // Counting the calls shows a step that is run twice; reporting 1 at once marks it as
            // complete.
            Runs++;
            callback(1);
        }
    }
}
