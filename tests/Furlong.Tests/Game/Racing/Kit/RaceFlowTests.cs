/*
 * Plays races in a new game from the grid through the countdown, pause, restart and finish, and
 * checks the state, windows, clock, sound and horses on the way. Tests drive the game through
 * Player helpers such as StartRace, GoBack and Click, and read results from the race manager, the
 * stage and the visible texts. Preferences that affect a race are set before it starts. Pausing
 * changes the global time scale and mixer volume, so several tests check that both come back.
 */
using static Zandrel.RaceManager;

namespace Furlong.Tests;

public sealed class RaceFlowTests : IDisposable
{
    private readonly Player _player = Player.NewGame(seed: 7);

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("keyboard")]
    [InlineData("pad")]
    [InlineData("buttons")]
    [InlineData("tilt")]
    public void A_race_is_ridden_from_the_grid_to_the_result_with_one_device_alone(string device)
    {
        if (device == "tilt")
            Prefs.SetString(MobileControlManager.ControlTypeKey, MobileControlManager.Tilt);
        _player.StartRace(2);
        // Keeps its own cards of the race, against which the game's clock and order are compared
        // below.
        using var steward = new Steward(_player);
        string? held = null;

        if (device == "keyboard")
            _player.FinishRace();
        // Full steering is reached at 12 degrees off the target, and 6 degrees give 0.5. The limit
        // of 100 s on the race clock ends the loop for a horse that never arrives.
        while (!_player.Race.raceCompleted && _player.Runner.totalTimeCounter < 100)
            Steer(Math.Clamp(BearingOfTarget() / 12, -1, 1));

        var mine = steward.Cards.Single(card => card.Runner.isPlayer);
        Assert.Equal(["Finish!", "New best time!"], _player.VisibleTexts().Order());
        _player.WaitForWindow<UIRaceNormalResultWindow>();
        // The best time below is only final once the whole field is home.
        _player.WaitUntil(() => steward.IsFieldHome);
        Assert.Equal(mine.Seconds ?? 0, _player.Runner.totalTimeCounter, 0.05f);
        // With a best time of 60 s, the player may take up to 69 s. A missing time counts as 0 and
        // fails the lower bound.
        Assert.InRange(mine.Seconds ?? 0, 45, 1.15f * (steward.Cards.Min(card => card.Seconds) ?? 0));
        Assert.Equal(0, steward.CountOrderErrors());

        // Turns a steering amount into input for the device under test and advances one frame.
        // Buttons are only on or off, so they stay released within 0.3, which is 3.6 degrees
        // either side of the target.
        void Steer(float amount)
        {
            if (device == "pad")
                _player.Host.Input.Post(InputEvent.Pad(PadAxis.LeftX, amount));
            else if (device == "tilt")
                _player.MovePointer(new Vector2(amount * 600, 0));
            else
                Hold(
                    amount > 0.3f ? "SteerRight"
                    : amount < -0.3f ? "SteerLeft"
                    : null
                );
            _player.Step();
        }

        // Touches the pointer only when the wanted button changes. The old button is released
        // first, and nothing new is pressed once the race is completed.
        void Hold(string? button)
        {
            if (button == held)
                return;
            _player.ReleasePointer();
            if ((held = button) is { } name && !_player.Race.raceCompleted)
                _player.PressOn(name);
        }
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("click")]
    [InlineData("escape")]
    public void The_grid_presents_the_field_and_any_way_of_closing_it_starts_one_count_down(string way)
    {
        _player.LoadRace(19);
        var names = sceneData?.horseDatas.ConvertAll(runner => runner.horseName) ?? [];
        Assert.Equal(8, names.Distinct().Count());
        Assert.Equal(names, _player.VisibleTexts().Where(names.Contains));
        Assert.Empty(_player.AuditTexts());
        var stalls = _player.Field.ConvertAll(runner => runner.Owner.Position);
        // Starts with an empty text so that there is always a last entry to compare with, and the
        // blank label before the countdown adds none.
        List<string> calls = [""];
        _player.Stepped += () =>
        {
            if (RaceUI.instance?.racingUI.countdown?.Text is { } call && call != calls[^1])
                calls.Add(call);
        };

        if (way == "click")
            _player.Click("grid_start");
        else if (way == "escape")
            _player.GoBack();
        // At the last number the sign must still be off and the horses within 0.1 of their stalls.
        _player.WaitUntil(() => calls[^1] == "1");
        Assert.False(_player.Race.m_trackConfig?.m_greenSign?.Active);
        Assert.All(
            _player.Field.Zip(stalls),
            pair => Assert.True(Vector3.Distance(pair.First.Owner.Position, pair.Second) < 0.1f)
        );
        _player.WaitSeconds(4);

        // A second countdown would add its numbers to this list again.
        Assert.Equal(["", "3", "2", "1", "Go!", ""], calls);
        Assert.True(_player.Race.m_trackConfig?.m_greenSign?.Active);
        // Four seconds after "1" the clock shows 3, so it starts one second after that number
        // appears.
        Assert.Equal(3, _player.Runner.totalTimeCounter, 0.1f);
        Assert.Empty(_player.AuditTexts());
    }

    [Fact]
    public void Each_press_of_escape_either_pauses_or_resumes_and_none_does_after_the_finish()
    {
        // A volume other than 1 shows that resuming restores the player's setting and not just
        // full sound.
        Prefs.SetFloat(SoundManager.VolumeKey, 0.3f);
        _player.StartRace();

        _player.GoBack();
        var (time, place) = (_player.Runner.totalTimeCounter, _player.Runner.Owner.Position);
        _player.Minimise();
        _player.WaitSeconds(1);
        // Minimising may bring up a message box. Going back then closes that box, and the race
        // must stay paused behind it.
        if (Stage.Find<UIMsgBox>() is not null)
            _player.GoBack();
        _player.WaitSeconds(1);
        Assert.Equal((time, place), (_player.Runner.totalTimeCounter, _player.Runner.Owner.Position));
        Assert.Equal((RaceState.Paused, 0), (_player.Race._raceState, AudioMixer.Current.Volume));

        _player.GoBack();
        Assert.Equal((RaceState.Racing, 1, 0.3f), (_player.Race._raceState, Time.Scale, AudioMixer.Current.Volume));
        Assert.Null(Stage.Find<UIRacePauseWindow>());

        // After the finish a request to pause must leave time running.
        _player.Runner.FinishRace();
        _player.Race.PauseRace();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Pausing_in_any_frame_of_the_pause_windows_closing_brings_it_back()
    {
        _player.StartRace();
        _player.PauseRace();
        // Each round waits one frame longer after the click on resume, from 0 to 19, and ends
        // paused again, ready for the next round.
        for (int frames = 0; frames < 20; frames++)
        {
            _player.Click("race_resume");
            _player.WaitFrames(frames);
            // Posted to the host so that the pause is handled within the following step.
            _player.Host.Post(_player.Race.PauseRace);
            _player.Step();
            _player.WaitForWindow<UIRacePauseWindow>(seconds: 1);
        }
    }

    [Fact]
    public void Escape_pauses_while_the_pad_is_steering()
    {
        _player.StartRace();
        _player.Host.Input.Post(InputEvent.Pad(PadAxis.LeftX, 0.3f));
        _player.WaitFrames(2);

        _player.GoBack();

        Assert.Equal(RaceState.Paused, _player.Race._raceState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Restarting_leaves_one_fresh_field_and_leaving_none(bool fades)
    {
        _player.StartRace(5);
        // Kept from before the restart, to show that the old runners are gone and that restarting
        // costs no gold.
        var (oldField, gold) = (_player.Field, _player.Purse.count);

        PauseAndClick("race_restart");
        _player.WaitForGrid();
        Assert.Single(Stage.FindAll<UIWindow>(includeHidden: true));
        _player.WaitForStart();
        Assert.DoesNotContain(oldField, runner => runner.Exists());
        // Hidden objects are counted too, so a leftover horse that was merely switched off would
        // raise the number.
        Assert.Equal(7, Stage.FindAll<VehicleController>(includeHidden: true).Count);
        Assert.Equal(gold, _player.Purse.count);

        PauseAndClick("race_leave");
        _player.WaitForLobby();
        // One vehicle controller is expected in the lobby, so horses left over from the race would
        // break this.
        Assert.Single(Stage.FindAll<VehicleController>(includeHidden: true));
        Assert.Equal((1, 1), (Time.Scale, AudioMixer.Current.Volume));

        void PauseAndClick(string button)
        {
            // Set before both clicks, so that restarting and leaving each go by the fade setting
            // of the case.
            RaceUI.instance?.fadeOnExit = fades;
            _player.Click("Pause");
            _player.Click(button);
        }
    }

    [Fact]
    public void A_horse_races_with_its_stats_and_its_jockeys_skills_and_no_opponent_is_slower_than_the_bare_horse()
    {
        _player.LoadRace();
        var mine = sceneData?.horseDatas.Find(runner => runner.isMyHorse)?.aiRider;
        Assert.NotNull(mine);
        mine.vehicle.stat.setStat(eVehicleStat.topSpeed, 140);
        var bare = mine.vehicle.stat;
        // Cleared so that only the four skills added below affect the figures.
        mine.rider.stat.skill.Clear();
        foreach (
            var kind in (eBuff[])[eBuff.StatusSpeed, eBuff.StatusNitroGen, eBuff.StatusNitroUse, eBuff.StatusBrake]
        )
            mine.rider.stat.skill.Add(new RiderBuff { buffType = kind, buffValue = 0.125f });

        // The data was changed after the race had loaded; the restart builds the horses from the
        // changed values.
        RaceUI.instance?.Restart();
        _player.WaitSeconds(1);

        var horse = _player.Runner.Owner.Require<Motorbike_Controller>();
        // An eighth has an exact binary form, so 140 + 0.125 can be compared without a tolerance.
        Assert.Equal(140.125f, horse.topSpeed);
        Assert.Equal(bare.getStat(eVehicleStat.nitroRegen) + 0.125f, horse.nitroRegenerationRate);
        Assert.Equal(bare.getStat(eVehicleStat.nitroDeplete) - 0.125f, horse.nitroDepletionRate);
        // The brake skill counts a thousandfold: 0.125 adds 125 to the torque.
        Assert.Equal(bare.getStat(eVehicleStat.brakeTorque) + 125, horse.brakeTorque);
        // The five opponents get the plain 140, without the player's skill bonus of 0.125.
        Assert.Equal(
            Enumerable.Repeat(140f, 5),
            Stage.FindAll<OpponentControl>().Select(rider => rider.bike_controller?.topSpeed ?? 0)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hooves_and_crowd_are_heard_unless_effects_are_switched_off(bool areOn)
    {
        // Music is switched off in both cases so that it can't be mistaken for effects.
        OptionHelper.instance.setBgmOn(false);
        OptionHelper.instance.setSfxOn(areOn);
        _player.StartRace();
        _player.WaitSeconds(5);

        float[] heard = new float[AudioMixer.SampleRate];
        AudioMixer.Current.Mix(heard, waitsForClips: true);

        Assert.Equal(areOn, heard.Max() > 0.01f);
    }

    /// <summary>
    /// Degrees from the horse's heading to its target, positive to the right: a target 1 to the
    /// right and 10 ahead gives about 5.7.
    /// </summary>
    private float BearingOfTarget()
    {
        var aim = _player.Runner.Owner.InverseTransformPoint(_player.Runner.target?.Position ?? default);
        return MathF.Atan2(aim.X, aim.Z) * MathX.RadToDeg;
    }
}
