namespace Furlong.Content;

/// <summary>Makes the signal of one note from its pitch in hertz and how long it is held, in seconds.</summary>
internal delegate Signal Instrument(float hertz, float held);

/// <summary>The voices that every sound is played on.</summary>
internal static class Instruments
{
    /// <summary>Seconds that a note rings on after it is let go.</summary>
    public const float Ring = 0.35f;

    private const int WaveLength = 2048;

    private static readonly float[] s_sine = Wave(1);
    private static readonly float[] s_mellow = Wave(1, 0.3f, 0.1f, 0.03f);
    private static readonly float[] s_bright = Wave(1, 0.65f, 0.5f, 0.33f, 0.22f, 0.13f, 0.08f, 0.04f);

    public static Signal Flute(float hertz, float held) =>
        t =>
            Read(s_mellow, hertz * t + Vibrato(hertz, t))
            * Envelope(t, 0.04f, held, 0.08f)
            * (0.8f + 0.2f * Decay(t, 0.3f));

    /// <summary>Brightens as the note is blown.</summary>
    public static Signal Horn(float hertz, float held) =>
        t =>
        {
            float breath = Envelope(t, 0.025f, held * 0.9f, 0.05f);
            float cycles = hertz * t + Vibrato(hertz, t) * 0.6f;
            return float.Lerp(Read(s_sine, cycles), Read(s_bright, cycles), breath * (0.6f + 0.4f * Decay(t, 0.15f)))
                * breath
                * 0.8f;
        };

    public static Signal Guitar(float hertz, float held) =>
        t =>
            float.Lerp(Read(s_mellow, hertz * t), Read(s_bright, hertz * t), Decay(t, 0.07f))
            * Decay(t, 0.32f)
            * Envelope(t, 0.003f, held, 0.12f);

    public static Signal Bass(float hertz, float held) =>
        t => Read(s_mellow, hertz * t) * Decay(t, 0.6f) * Envelope(t, 0.008f, held, 0.04f);

    public static Signal Strings(float hertz, float held) =>
        t =>
            (Read(s_bright, hertz * 0.997f * t) + Read(s_mellow, hertz * 1.003f * t))
            * 0.4f
            * Envelope(t, 0.25f, held, 0.14f);

    public static Signal Chime(float hertz, float held) =>
        t =>
            (
                Sine(hertz * t)
                + 0.3f * Sine(hertz * 2 * t) * Decay(t, 0.12f)
                + 0.12f * Sine(hertz * 4.1f * t) * Decay(t, 0.04f)
            ) * Decay(t, held / 2 + 0.05f);

    public static Signal Bell(float hertz, float decay) =>
        t =>
            (Sine(hertz * t) + 0.5f * Sine(hertz * 2.02f * t) + 0.3f * Sine(hertz * 2.76f * t) * Decay(t, decay))
            * Decay(t, decay);

    /// <summary>A struck skin or a blow: the pitch falls from one value to the other as it dies away.</summary>
    public static Signal Thump(float fromHertz, float toHertz, float decay)
    {
        float glide = decay / 2;
        return t => Sine(toHertz * t + (fromHertz - toHertz) * glide * (1 - Decay(t, glide))) * Decay(t, decay);
    }

    public static Signal Puff(Rng random, float hertz, float decay)
    {
        var noise = Hiss(random, _ => hertz);
        return t => noise(t) * Decay(t, decay);
    }

    /// <summary>Noise in a band round a centre that may move.</summary>
    /// <param name="width">Below 1 the band narrows towards a whistle.</param>
    public static Signal Hiss(Rng random, Signal hertz, float width = 1)
    {
        float low = 0;
        float band = 0;
        float dulled = 0;
        return t =>
        {
            float step = MathF.Min(0.9f, MathF.Tau * hertz(t) / Tape.Rate);
            low += step * band;
            band += step * (random.Range(-1f, 1f) - low - width * band);
            dulled += MathF.Min(1, 1.5f * step) * (band - dulled);
            return dulled * MathF.Sqrt(width / step) * 0.75f;
        };
    }

    public static float Sine(float cycles) => Read(s_sine, cycles);

    public static float Decay(float t, float seconds) => MathF.Exp(-t / seconds);

    /// <summary>The pitch of a note such as "F#4".</summary>
    public static float Hertz(string note) => Hertz(Semitone(note[..^1]) + 12 * (note[^1] - '0'));

    /// <param name="semitones">Counted from the C of octave 0.</param>
    public static float Hertz(int semitones) => 440 * MathF.Pow(2, (semitones - 57) / 12f);

    /// <summary>Semitones above C of a name such as "Bb".</summary>
    public static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0])
        + name[1..] switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };

    private static float Envelope(float t, float attack, float held, float release) =>
        MathF.Min(1, t / attack) * (t < held ? 1 : Decay(t - held, release));

    /// <summary>In cycles; it sets in as a note is held.</summary>
    private static float Vibrato(float hertz, float t) => hertz * 0.00014f * Sine(5.2f * t) * MathF.Min(1, t * 3);

    private static float Read(float[] wave, float cycles)
    {
        float place = (cycles - MathF.Floor(cycles)) * WaveLength;
        int whole = (int)place;
        return float.Lerp(wave[whole % WaveLength], wave[(whole + 1) % WaveLength], place - whole);
    }

    private static float[] Wave(params float[] harmonics) =>
        [
            .. Enumerable
                .Range(0, WaveLength)
                .Select(i =>
                    harmonics.Select((level, h) => level * MathF.Sin(MathF.Tau * (h + 1) * i / WaveLength)).Sum()
                ),
        ];
}
