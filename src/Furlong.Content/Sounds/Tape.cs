namespace Furlong.Content;

/// <summary>A signal as a function of seconds since its start. It is asked for each sample in turn, so it may keep state.</summary>
internal delegate float Signal(float seconds);

/// <summary>The samples of a clip while it is being made. On a loop, whatever runs past the end wraps to the start, so there is no seam.</summary>
internal sealed class Tape(float[] samples, int channels, bool loops)
{
    public const float Rate = AudioMixer.SampleRate;
    private const float EdgeSeconds = 0.004f;
    private const float HighestPeak = 0.85f;

    private readonly int _frames = samples.Length / channels;

    public float Seconds => _frames / Rate;
    public Rng Random { get; } = new(samples.Length);

    /// <summary>A mono clip that plays once.</summary>
    /// <param name="level">The loudness to end up with, as the root mean square of the samples.</param>
    public static AudioClip Effect(string name, float seconds, float level, Action<Tape> record) =>
        Clip(name, seconds, 1, loops: false, level, record);

    public static AudioClip Loop(string name, float seconds, int channels, float level, Action<Tape> record) =>
        Clip(name, seconds, channels, loops: true, level, record);

    /// <summary>Mixes a signal in, with soft edges.</summary>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float at, float seconds, Signal signal, float gain = 1, float pan = 0)
    {
        int start = (int)(at * Rate);
        int length = loops ? (int)(seconds * Rate) : Math.Min((int)(seconds * Rate), _frames - start);
        for (int i = 0; i < length; i++)
        {
            float value = signal(i / Rate) * gain * MathF.Min(1, Math.Min(i, length - 1 - i) / (EdgeSeconds * Rate));
            int index = (start + i) % _frames * channels;
            samples[index] += value * MathF.Min(1, 1 - pan);
            if (channels == 2)
                samples[index + 1] += value * MathF.Min(1, 1 + pan);
        }
    }

    /// <summary>Lays an endless signal round a loop as overlapping swells, which hides where it begins.</summary>
    public void Bed(Func<Signal> make, float gain, float pan = 0)
    {
        for (int half = 0; half < 2; half++)
        {
            var signal = make();
            Add(half * Seconds / 2, Seconds, t => signal(t) * MathF.Sin(MathF.PI * t / Seconds), gain, pan);
        }
    }

    /// <summary>Adds the echoes of an open space.</summary>
    public void Reverberate(float share)
    {
        ReadOnlySpan<float> delays = [0.0437f, 0.0593f, 0.0719f, 0.0971f];
        const float Feedback = 0.72f;
        const float Damping = 0.3f;
        int leadIn = loops ? Math.Min(_frames, 2 * (int)Rate) : 0;
        float[] dry = new float[_frames];
        for (int channel = 0; channel < channels; channel++)
        {
            for (int i = 0; i < _frames; i++)
                dry[i] = samples[i * channels + channel];
            foreach (float delay in delays)
            {
                float[] line = new float[(int)(delay * Rate) + 53 * channel];
                float dulled = 0;
                for (int i = -leadIn, head = 0; i < _frames; i++, head = head + 1 < line.Length ? head + 1 : 0)
                {
                    dulled += (line[head] - dulled) * Damping;
                    line[head] = dry[i < 0 ? i + _frames : i] + dulled * Feedback;
                    if (i >= 0)
                        samples[i * channels + channel] += dulled * share / delays.Length;
                }
            }
        }
    }

    private static AudioClip Clip(
        string name,
        float seconds,
        int channels,
        bool loops,
        float level,
        Action<Tape> record
    ) =>
        new(
            name,
            seconds,
            channels,
            samples =>
            {
                var tape = new Tape(samples, channels, loops);
                record(tape);
                tape.Master(level);
            }
        );

    private void Master(float level)
    {
        double power = 0;
        float peak = 0;
        foreach (float sample in samples)
        {
            power += sample * sample;
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        float gain = MathF.Min(level / (float)Math.Sqrt(power / samples.Length), HighestPeak / peak);
        float fade = samples.Length / 5f;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * (loops ? 1 : MathF.Min(1, (samples.Length - 1 - i) / fade));
    }
}
