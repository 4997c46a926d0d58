/*
 * Pins down the order in which objects, scenes and the host itself come and go. HookSpy components
 * write their hooks into one shared list, which the tests compare with the expected sequence. The
 * rest covers closing the window, state that must not leak from one host to the next, placement
 * under a parent, and pooling.
 */
namespace Furlong.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_run_in_order_and_only_once_the_object_is_shown()
    {
        // A frame as long as the fixed step gives one fixed update in the frame, so the expected
        // list is exact.
        using var player = new Player { FrameSeconds = Time.FixedDelta };
        var thing = Stage.Add(new SceneObject { Active = false }.With(Spy("a")));
        player.Step();
        Assert.Empty(_calls);

        thing.Active = true;
        // Create and enable run inside the assignment, before any frame; start waits for the next
        // one.
        Assert.Equal(["a create", "a enable"], Taken());
        thing.Destroy();
        thing.Destroy();
        // Destroying is put off to the end of the frame, so the object still exists here and goes
        // through one whole frame. The second call must not add a second set of hooks.
        Assert.True(thing.Exists());
        player.Step(() => _calls.Add("draw"));
        // The callback given to Step marks the drawing, which shows that disable and destroy come
        // after it.
        Assert.Equal(["a start", "a fixed", "a update", "a late", "draw", "a disable", "a destroy"], Taken());
        Assert.Null(thing.OrNull());
        player.Step();
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_load_destroys_the_old_scene_first_spares_kept_objects_and_creates_everything_before_any_start()
    {
        var catalog = new Catalog();
        // The scene is a function, so its objects and their spies are made when it loads, not
        // here.
        catalog.AddScene("Next", () => [new SceneObject().With(Spy("a")), new SceneObject().With(Spy("b"))]);
        using var player = new Player(new Machine { Catalog = catalog });
        var old = Stage.Add(new SceneObject().With(Spy("old")));
        var kept = old.AddChild(new SceneObject());
        // The kept object is a child of one that will be destroyed, so it has to outlive its
        // parent as well as its scene.
        kept.KeepAcrossScenes();

        var load = Stage.LoadInBackground("Next");
        player.WaitUntil(() => load.IsDone);
        // The load may be done before the new objects have started; one more frame makes sure of
        // it.
        player.Step();

        Assert.Equal(
            ["old create", "old start", "old destroy", "a create", "b create", "a start", "b start"],
            _calls.Where(call => call.Split(' ')[1] is "create" or "start" or "destroy")
        );
        Assert.True(kept.Exists());
    }

    [Fact]
    public void A_failing_hook_is_logged_and_stops_neither_the_loop_nor_the_save()
    {
        using var player = new Player { FailsOnException = false };
        // The spy sits behind the faulty component on the same object, so its update shows that
        // the frame went on past the exception.
        Stage.Add(new SceneObject().With(new Faulty(), Spy("after")));
        player.Step();
        Assert.Contains("after update", _calls);
        Assert.Contains(player.LogLines, line => line.Kind == LogKind.Exception);

        Prefs.SetInt("gold", 7);
        // Faulty throws again as the host quits. Nothing here calls Prefs.Save, so the value
        // survives only if quitting still writes it.
        player.RestartHost();
        Assert.Equal(7, Prefs.GetInt("gold"));
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("asks", true)]
    [InlineData("lets it close", false)]
    [InlineData("throws", false)]
    public void A_close_ends_the_program_unless_its_handler_takes_it_up(string handler, bool isTakenUp)
    {
        using var player = new Player { FailsOnException = false };
        // Returning true means the handler deals with the close itself. No handler, a false or an
        // exception all let the program end, so a broken handler cannot keep the window open.
        player.Host.CloseRequestHandler = handler switch
        {
            "none" => null,
            "asks" => () => true,
            "lets it close" => () => false,
            _ => () => throw new InvalidOperationException(),
        };
        Assert.Equal(isTakenUp, player.CloseWindow());
        Assert.Equal(!isTakenUp, player.Host.IsQuitRequested);
    }

    [Fact]
    public void A_close_is_heard_at_the_end_of_the_next_frame_or_at_once_while_no_frame_runs()
    {
        using var player = new Player();
        player.Host.RequestClose();
        Assert.False(player.Host.IsQuitRequested);
        player.Step();
        Assert.True(player.Host.IsQuitRequested);

        using var minimised = new Player();
        // A paused host runs no frames, so a close left for the next one would go unanswered.
        minimised.Host.SetPaused(true);
        minimised.Host.RequestClose();
        Assert.True(minimised.Host.IsQuitRequested);
    }

    [Fact]
    public void A_second_host_sees_nothing_of_the_first()
    {
        // Made outside any host and used by both, so the value itself has to belong to the host.
        HostLocal<int> counter = new();
        using var player = new Player();
        counter.Value = 3;
        Time.Scale = 0;
        Stage.Add(new SceneObject()).KeepAcrossScenes();

        player.RestartHost();
        // Keeping an object across scenes does not carry it into another host.
        Assert.Equal((0, 1f, 0), (counter.Value, Time.Scale, Stage.Roots.Count));
    }

    [Fact]
    public void No_shipped_class_has_a_static_that_can_be_reassigned()
    {
        const System.Reflection.BindingFlags Statics =
            System.Reflection.BindingFlags.Static
            | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic;
        // One type stands for each assembly. A static that can be reassigned would carry state
        // from one host into the next. Private fields count too, which takes in static events and
        // static properties with a setter.
        var mutable = new[] { typeof(Services), typeof(GameServer), typeof(GameContent) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.FullName?.Contains('<') == false)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType}.{field.Name}");
        Assert.Empty(mutable);
    }

    [Fact]
    public void Space_is_left_handed_and_reparenting_can_keep_a_world_placement()
    {
        var parent = new SceneObject
        {
            LocalPosition = new(1, 0, 0),
            LocalEuler = new(0, 90, 0),
            LocalScale = new(2),
        };
        var child = parent.AddChild(new SceneObject { LocalPosition = Vector3.UnitZ, LocalEuler = new(20, 0, -30) });
        // The child's 1 along Z is doubled by the scale and turned onto X by the parent's yaw: 1 +
        // 2 = 3.
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-4f);

        child.SetParent(null, keepWorldPlacement: true);
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-4f);
        // The parent's yaw of 90 joins the child's own angles, and -30 reads back as 330.
        Assert.True(Vector3.Distance(new(20, 90, 330), child.Euler) < 1e-2f);
    }

    [Fact]
    public void A_pool_reuses_what_came_back_and_forgets_what_was_destroyed_under_it()
    {
        using var player = new Player();
        var pool = Stage.Add(new SceneObject()).Add(new ObjectPool("Pool"));
        var template = new Template(() => new SceneObject());
        var first = pool.Spawn(template);
        pool.Despawn(first);
        // Were the second return filed as well, the two spawns below would both hand out this
        // object.
        pool.Despawn(first);
        Assert.Same(first, pool.Spawn(template));
        Assert.NotSame(first, pool.Spawn(template));

        pool.Despawn(first);
        first.Destroy();
        // No frame runs after Destroy, so the pool has to pass over the object without waiting for
        // the frame to end.
        Assert.NotSame(first, pool.Spawn(template));
    }

    private HookSpy Spy(string name) => new(hook => _calls.Add($"{name} {hook}"));

    /// <summary>
    /// Empties the list as it hands it over, so the next check sees only later calls.
    /// </summary>
    private List<string> Taken()
    {
        List<string> taken = [.. _calls];
        _calls.Clear();
        return taken;
    }

    private sealed class HookSpy(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnFixedUpdate() => note("fixed");

        protected override void OnUpdate() => note("update");

        protected override void OnLateUpdate() => note("late");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }

    /// <summary>
    /// Throws on each update and again on quitting, to try both the loop and the shutdown.
    /// </summary>
    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();

        protected override void OnAppQuit() => throw new InvalidOperationException();
    }
}
