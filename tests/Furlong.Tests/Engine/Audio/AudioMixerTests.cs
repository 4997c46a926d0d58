/*
 * Mixes blocks by hand to check levels, lets a Player run the clock to check how long a sound
 * lasts, and reads the game's own loops sample by sample to check their seams.
 */
namespace Furlong.Tests;

public sealed class AudioMixerTests
{
    /// <summary>
    /// A constant level makes a mixed sample show the gain alone.
    /// </summary>
    private static readonly AudioClip s_steady = new("Steady", 0.5f, channels: 1, samples => Array.Fill(samples, 0.5f));

    [Fact]
    public void A_sound_fades_with_distance_leans_to_its_side_and_a_crowd_of_them_never_clips()
    {
        using var player = new Player();
        Stage.Add(new SceneObject().With(new AudioListener()));
        var source = Stage
            .Add(new SceneObject { LocalPosition = new(20, 0, 0) })
            .Add(new AudioSource { Clip = s_steady, SpatialBlend = 1 });
        float[] block = new float[64];
        source.Play();
        AudioMixer.Current.Mix(block, waitsForClips: true);
        // Samples alternate left and right, so a source at x = 20 must be at least twice as loud
        // in block[1], yet well below the clip's own 0.5.
        Assert.InRange(block[1], 2 * block[0], 0.2f);

        source.SpatialBlend = 0;
        for (int i = 0; i < 20; i++)
            source.PlayOneShot(s_steady);
        AudioMixer.Current.Mix(block, waitsForClips: true);
        // Twenty shots of 0.5 would add up to 10, so the mix has to hold them under full scale
        // while staying loud.
        Assert.InRange(block.Max(), 0.9f, 0.99f);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void Without_an_output_a_sound_still_runs_its_course(float pitch, bool loops, bool isStillPlaying)
    {
        using var player = new Player();
        var source = Stage
            .Add(new SceneObject())
            .Add(
                new AudioSource
                {
                    Clip = s_steady,
                    Pitch = pitch,
                    Loop = loops,
                    PlayOnEnable = true,
                }
            );
        // 0.4 s falls short of the 0.5 s clip at pitch 1 but outlasts the 0.25 s it takes at pitch
        // 2, where looping alone keeps it going.
        player.WaitSeconds(0.4);
        Assert.Equal(isStillPlaying, source.IsPlaying);
    }

    [Fact]
    public void Every_loop_joins_its_start_with_no_larger_a_step_than_it_takes_elsewhere()
    {
        foreach (var clip in RaceSounds.Loops.Append(Music.Reveal))
        {
            int[] left = [.. clip.Samples.Where((_, i) => i % clip.Channels == 0).Select(sample => (int)sample)];
            int[] around = [.. left[^200..], .. left[..200]];
            int[] steps = [.. around.Zip(around.Skip(1), (a, b) => Math.Abs(b - a))];
            // With 200 samples from either end joined, step 199 is the seam, from the last sample
            // to the first.
            Assert.True(steps[199] <= steps.Where((_, i) => i != 199).Max(), clip.Name);
        }
    }
}
