/*
 * Plays one clip for its source by moving a fractional position through the frames and adding the
 * result to a stereo block. The mixer calls MixInto for each block, or Skip when it has no output,
 * and drops the voice once IsSilent holds. End only marks it as over, so one cut short while
 * audible needs another block to fade.
 */
namespace Furlong.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot, float fromSeconds)
{
    private double _frame = fromSeconds * AudioMixer.SampleRate;
    private Vector2? _lastGain;

    public AudioSource Source => source;
    public bool IsOver { get; private set; }

    /// <summary>Over, and faded out if it was cut short.</summary>
    public bool IsSilent => IsOver && (_lastGain ?? Vector2.Zero) == Vector2.Zero;

    private bool Loops => !isOneShot && source.Loop;
    private float Rate => Math.Clamp(source.Pitch, 0, 4);

    public void End() => IsOver = true;

    /// <summary>Moves on without making a sound.</summary>
    public void Skip(double frames)
    {
        _lastGain = Vector2.Zero;
        if (source.IsPaused)
            return;
        _frame += frames * Rate;
        if (Loops)
            _frame %= clip.Frames;
        else if (_frame >= clip.Frames)
            End();
    }

    /// <summary>Adds to interleaved stereo. The gain glides across the block, so no change of volume clicks.</summary>
    public void MixInto(Span<float> output, Vector2 gain, bool waitsForClips)
    {
        int frames = output.Length / 2;
        gain *= IsOver || source.IsPaused || source.Mute ? 0 : volume / short.MaxValue;
        // A first block starts at its full gain; later ones start where the last ended, so a voice
        // ended at 0.5 glides to 0 over one block.
        var level = _lastGain ?? gain;
        if (gain == Vector2.Zero && level == Vector2.Zero)
        {
            Skip(frames);
            return;
        }
        // Returning here leaves the position alone, so the sound starts late but loses nothing.
        if (!waitsForClips && !clip.Prepare().IsCompleted)
            return;

        short[] samples = clip.Samples;
        var glide = (gain - level) / frames;
        // This is 0 for a mono clip, so both ears read the same sample.
        int right = clip.Channels - 1;
        float rate = Rate;
        _lastGain = gain;
        for (int i = 0; i < frames; i++, _frame += rate, level += glide)
        {
            if (_frame >= clip.Frames && !Loops)
            {
                End();
                // Null makes IsSilent hold at once, as nothing is left to fade.
                _lastGain = null;
                return;
            }
            if (_frame >= clip.Frames)
                _frame %= clip.Frames;
            int whole = (int)_frame;
            float between = (float)(_frame - whole);
            int a = whole * clip.Channels;
            int b = whole + 1 < clip.Frames ? a + clip.Channels : 0;
            output[2 * i] += float.Lerp(samples[a], samples[b], between) * level.X;
            output[2 * i + 1] += float.Lerp(samples[a + right], samples[b + right], between) * level.Y;
        }
    }
}
