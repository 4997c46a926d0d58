/*
 * Records races and plays them back, checking that the horses retrace their paths, that the
 * controls and cameras work, and that a replay alters no result. Recording is off in an ordinary
 * game, so these tests switch it on with WithRecordedRaces. Watch takes a started race to its
 * result, opens the replay and returns its window, while Replay gives access to the manager's
 * frame count, speed and state.
 */
namespace Furlong.Tests;

public sealed class ReplayTests
{
    /// <summary>
    /// The manager is looked up at each use, so the property follows whichever race is loaded and
    /// throws when there is none.
    /// </summary>
    private static ReplayManager Replay => ReplayManager.instance ?? throw new InvalidOperationException("No race.");

    [Fact]
    public void The_career_records_nothing_and_so_has_no_replay()
    {
        using var player = Player.NewGame();
        player.StartRace();
        player.WaitSeconds(1);

        // With no frames recorded the request must be ignored, leaving the race running.
        Replay.ViewReplay();

        Assert.Equal((0, RaceManager.RaceState.Racing), (Replay.GetTotalFrames(), player.Race._raceState));
    }

    [Fact]
    public void Every_horse_retraces_its_path_at_any_speed_and_the_replay_loops()
    {
        using var player = Player.NewGame(new Machine().WithRecordedRaces());
        // One step then equals one physics tick, so the recorded and replayed frames can be
        // compared one to one.
        player.FrameSeconds = Time.FixedDelta;
        player.StartRace();
        var field = player.Field;
        var path = new Dictionary<int, Vector3[]>();
        // While recording, the handler stores all positions under the frame count. During playback
        // it looks up the same frame and allows each horse 0.8 metres of difference; frames that
        // were never stored are passed over.
        player.Stepped += () =>
        {
            var places = field.Select(runner => runner.Owner.Position).ToArray();
            if (Replay.replayState == ReplayManager.ReplayState.Recording)
                path[Replay.GetTotalFrames()] = places;
            else if (Replay.CurrentFrame > 1 && path.TryGetValue(Replay.CurrentFrame, out var raced))
                Assert.All(raced.Zip(places, Vector3.Distance), metres => Assert.InRange(metres, 0, 0.8f));
        };
        var window = Watch(player);
        // Recording goes on for 3 seconds after the player has finished.
        Assert.Equal(player.Runner.totalTimeCounter + 3, Replay.TotalFrames * Time.FixedDelta, 0.1f);

        player.WaitSeconds(10);
        Assert.Equal(50, FramesInASecond());
        Assert.Equal((float)Replay.CurrentFrame / Replay.TotalFrames, window.progressBar?.Fill ?? 0, 0.001f);
        // The buttons are clicked in turn, each from the state the last one left: the first
        // forward plays at three times the speed, and the second returns to normal.
        foreach (
            var (button, frames) in new[]
            {
                ("pause", 0),
                ("play", 50),
                ("rewind", -150),
                ("forward", 150),
                ("forward", 50),
            }
        )
        {
            player.Click(button);
            Assert.Equal(frames, FramesInASecond(), 3f);
        }

        player.Click("rewind");
        // On reaching the start, the rewind must change to normal playback by itself.
        player.WaitUntil(() => Replay.PlaybackSpeed == 1);
        Assert.InRange(Replay.CurrentFrame, 0, 3);
        player.WaitUntil(() => Replay.ReplayPercent > 0.99f, seconds: 60);
        player.WaitUntil(() => Replay.ReplayPercent < 0.01f, seconds: 1);
        Assert.Equal(50, FramesInASecond());

        // The result is signed, so a rewind gives a negative number.
        float FramesInASecond()
        {
            int before = Replay.CurrentFrame;
            player.WaitFrames(50);
            return Replay.CurrentFrame - before;
        }
    }

    [Fact]
    public void The_window_goes_round_the_cameras_returns_to_the_result_and_leaves_no_pause_behind()
    {
        using var player = Player.NewGame(new Machine().WithRecordedRaces());
        player.StartRace();
        Watch(player);
        Assert.Empty(player.AuditTexts());
        var views = new List<string?>();
        // The view is noted before each click, so the fifth entry shows that four clicks lead back
        // to the first camera.
        for (int i = 0; i < 5; i++)
        {
            views.Add(Camera.Main?.Owner.Get<PlayerCamera>()?.cameraMode.ToString() ?? Camera.Main?.Owner.Name);
            player.Click("camera");
        }
        Assert.Equal(["CinematicCamera", "Chase", "Fixed", "FirstPerson", "CinematicCamera"], views);

        // The replay is left while paused, here by going back and later by the home button; a time
        // scale that stayed changed would hold up the rest of the game.
        player.Click("pause");
        player.GoBack();
        player.WaitUntil(() => player.CanClick("result_continue"));
        Assert.Equal(1, Time.Scale);

        Replay.ViewReplay();
        player.WaitForWindow<UIRaceReplayWindow>();
        player.Click("pause");
        player.Click("home");
        player.WaitForLobby();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void An_automatic_replay_runs_behind_the_result_and_changes_no_place_or_time()
    {
        var machine = new Machine().WithRecordedRaces();
        // The same race is run without and with the automatic replay. Fresh files for the second
        // run keep out whatever the first one saved.
        Assert.Equal(
            Result(machine),
            Result(machine.WithRaceScene(race => race.autoStartReplay = true) with { Files = new() }, isPlaying: true)
        );

        static List<string> Result(Machine machine, bool isPlaying = false)
        {
            using var player = Player.NewGame(machine);
            player.StartRace();
            player.Runner.Owner.Require<Motorbike_Controller>().topspeedCache += 15;
            player.FinishRace(RidingStyle.Expert);
            player.WaitForWindow<UIRaceNormalResultWindow>();
            Assert.Equal(isPlaying, Replay.CurrentFrame > 0);
            // Times are compared in whole seconds, and the order of the list compares the places.
            return player.Field.ConvertAll(runner => $"{runner.racerDetails.racerName} {runner.totalTimeCounter:F0}");
        }
    }

    private static UIRaceReplayWindow Watch(Player player)
    {
        player.FinishRace();
        player.WaitForWindow<UIRaceNormalResultWindow>();
        Replay.ViewReplay();
        return player.WaitForWindow<UIRaceReplayWindow>();
    }
}
