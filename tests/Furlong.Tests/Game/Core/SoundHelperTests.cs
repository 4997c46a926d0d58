/*
 * Checks music fades, muting, the sharing of effect sources, and vibration. Sounds is a
 * SoundHelper that turns an id into its own number as path and name, with volume 0.8 and looping
 * on. The constructor puts it on one object with a music source and two effect sources, and the
 * content makes a one-second clip for whatever path is asked for.
 */
namespace Furlong.Tests;

public sealed class SoundHelperTests : IDisposable
{
    private readonly Player _player = CoreRig.WithContent(catalog =>
        catalog.AddSource(path => new AudioClip(path, seconds: 1, channels: 1, _ => { }))
    );
    private readonly Sounds _sounds;

    public SoundHelperTests()
    {
        var holder = new SceneObject();
        _sounds = holder.Add(
            new Sounds
            {
                m_bgm = holder.Add(new AudioSource()),
                m_singleSfxes = [holder.Add(new AudioSource()), holder.Add(new AudioSource())],
            }
        );
        // The object joins the stage last, so the sources are already set on Sounds by then.
        Stage.Add(holder);
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Muting_holds_through_a_fade_and_muting_twice_does_not_lose_the_volume()
    {
        _sounds.playBgm(1);
        _player.WaitSeconds(0.25);
        // A quarter of a second in, the volume is still rising towards 0.8, so the mute below
        // falls in the middle of the fade.
        Assert.InRange(_sounds.m_bgm.Volume, 0.3, 0.5);

        _sounds.setPauseBgm(true);
        // The volume may already be 0 at this second call. If that were stored as the volume to
        // restore, unmuting would give 0 and not 0.8.
        _sounds.setPauseBgm(true);
        _player.WaitFrames(3);
        Assert.Equal(0, _sounds.m_bgm.Volume);

        _sounds.setPauseBgm(false);
        Assert.Equal(0.8f, _sounds.m_bgm.Volume);
    }

    [Fact]
    public void The_music_asked_for_last_wins_even_when_it_is_the_one_fading_away()
    {
        // Requests come 0.2 seconds apart, before a fade is over, so the second request for 1
        // arrives while clip 1 is giving way to 2.
        foreach (int id in new[] { 1, 2, 1 })
        {
            _sounds.playBgm(id);
            _player.WaitSeconds(0.2);
        }
        _player.WaitSeconds(2);

        Assert.Equal(("1", 0.8f, true), (_sounds.m_bgm.Clip?.Name, _sounds.m_bgm.Volume, _sounds.m_bgm.IsPlaying));
    }

    [Fact]
    public void Effects_take_free_sources_force_the_first_and_resume_after_a_pause()
    {
        for (int id = 1; id <= 3; id++)
            _sounds.play(id, isLoop: true);
        // With two sources, the third looping effect finds none free and is not played.
        Assert.Equal("1,2", _sounds.getSinglePlayingSfxNames());

        // Forced, 3 takes the first source from 1, and stopping 2 frees the second. Sound 4 is
        // asked for during the pause and is not heard after it, which leaves "3," as one name and
        // one empty place.
        _sounds.play(3, isLoop: true, isForce: true);
        _sounds.stop(2);
        _sounds.setPauseSfx(true);
        _sounds.play(4);
        Assert.Empty(_sounds.getSinglePlayingSfxNames());

        _sounds.setPauseSfx(false);
        Assert.Equal("3,", _sounds.getSinglePlayingSfxNames());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(-1, 4)]
    public void A_vibration_pulses_its_count_or_until_it_is_stopped(int count, int pulses)
    {
        var vibration = CoreRig.Spawn(new VibrationHelper());
        vibration.vibrate(7, HapticTypes.Success, interval: 0.5f, count);
        _player.WaitSeconds(1.8);
        // At intervals of 0.5 the pulses fall at 0, 0.5, 1 and 1.5 seconds, so the endless case
        // has made 4 by 1.8 seconds, and this call must prevent a fifth. A count of 3 is already
        // over after 1 second.
        vibration.Dispose();
        _player.WaitSeconds(2);

        Assert.Equal(pulses, _player.Machine.Shell.Rumbles);
    }

    private sealed class Sounds : SoundHelper
    {
        public override string getClipPath(int soundId) => $"{soundId}";

        public override string getClipName(int soundId) => $"{soundId}";

        public override float getVolume(int soundId) => 0.8f;

        public override bool isLoop(int soundId) => true;
    }
}
