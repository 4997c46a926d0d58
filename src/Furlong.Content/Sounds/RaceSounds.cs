/*
 * Synthesises the sounds of a race as clips, with no audio files behind them. Each clip hands Tape
 * a recording lambda, which lays short Instruments signals on the tape at chosen times; Tape then
 * scales the whole to the clip's level, so the gains in a lambda only balance its parts against
 * each other. Effects are cut off at their end and fade over their last fifth, while loops wrap
 * round to their start. The lists at the bottom gather the finished clips, and rely on static
 * initialisers running from top to bottom.
 */
namespace Furlong.Content;

/// <summary>The sounds of a race.</summary>
public static class RaceSounds
{
    /// <summary>The rate at which <see cref="Gallop"/> is recorded.</summary>
    public const float StridesPerSecond = 2.4f;

    /// <summary>
    /// A whole number, so that the loop closes between two strides: 8 strides at 2.4 a second last
    /// 3.33 seconds.
    /// </summary>
    private const int Strides = 8;
    /// <summary>
    /// The root mean square that Tape aims for. A clip with sharp peaks may end up quieter, as Tape
    /// also keeps the highest peak within 0.85.
    /// </summary>
    private const float Level = 0.12f;

    /// <summary>When in a stride each hoof lands, and how hard.</summary>
    private static readonly (float At, float Weight)[] s_footfalls =
    [
        (0, 0.7f),
        (0.15f, 0.6f),
        (0.35f, 0.8f),
        (0.55f, 1),
    ];

    public static AudioClip Countdown { get; } =
        Tape.Effect(nameof(Countdown), 0.45f, Level, tape => tape.Add(0, 0.45f, Instruments.Chime(660, 0.16f)));

    public static AudioClip StartBell { get; } =
        Tape.Effect(
            nameof(StartBell),
            1.8f,
            Level,
            tape =>
            {
                tape.Add(0, 0.4f, Instruments.Thump(190, 80, 0.07f), 3);
                // The last strike starts at 15 * 0.056 = 0.84 seconds and would ring until 1.84,
                // so Tape.Add shortens it to the 1.8 seconds of the clip.
                for (int strike = 0; strike < 16; strike++)
                    tape.Add(strike * 0.056f, 1, Instruments.Bell(1245, 0.16f), tape.Random.Range(0.7f, 1));
                // Echoes are made from what is on the tape at this moment, so this has to follow
                // every strike.
                tape.Reverberate(0.4f);
            }
        );

    public static AudioClip Checkpoint { get; } =
        MenuSounds.Run(nameof(Checkpoint), Instruments.Chime, 0.08f, Level, "D6 A6");

    public static AudioClip SpeedTrap { get; } =
        MenuSounds.Run(nameof(SpeedTrap), Instruments.Chime, 0.04f, Level, "A5 D6 F#6");

    public static AudioClip Gallop { get; } =
        Tape.Loop(
            nameof(Gallop),
            Strides / StridesPerSecond,
            channels: 1,
            Level,
            tape =>
            {
                for (int stride = 0; stride < Strides; stride++)
                {
                    foreach (var (at, weight) in s_footfalls)
                    {
                        // Footfalls are counted in strides and divided into seconds. The random
                        // part shifts each by up to 0.02 of a stride, about 8 milliseconds, to
                        // keep the beat from sounding mechanical. The last hoof can land at 7.62 /
                        // 2.4 = 3.18 seconds, and its thump then runs on into the start of the
                        // loop.
                        float when = (stride + at + tape.Random.Range(0.05f, 0.07f)) / StridesPerSecond;
                        // A harder hoof sounds deeper: weight 1 leaves the pitch alone, while 0.6
                        // raises it by about 1.29. Weights must therefore stay above zero.
                        float pitch = tape.Random.Range(0.9f, 1.1f) / MathF.Sqrt(weight);
                        tape.Add(when, 0.25f, Instruments.Thump(190 * pitch, 72 * pitch, 0.032f), weight);
                        tape.Add(when, 0.15f, Instruments.Puff(tape.Random, 480 * pitch, 0.018f), 0.7f * weight);
                        tape.Add(when + 0.01f, 0.2f, Instruments.Puff(tape.Random, 2400, 0.03f), 0.07f);
                    }
                }
            }
        );

    /// <summary>The rush of air in a sprint.</summary>
    public static AudioClip Sprint { get; } =
        Tape.Loop(
            nameof(Sprint),
            3,
            channels: 1,
            0.08f,
            tape =>
            {
                // Bed calls the lambda twice and overlaps the results half a loop apart. Each call
                // has to make a new signal, since a signal may keep state between samples.
                tape.Bed(() => Instruments.Hiss(tape.Random, t => 520 + 140 * Instruments.Sine(1.3f * t), 0.6f), 1);
                tape.Bed(() => Instruments.Hiss(tape.Random, _ => 140), 0.7f);
            }
        );

    /// <summary>Hooves scuffing the ground. It is quiet because every hoof of the field plays it.</summary>
    public static AudioClip Scuff { get; } =
        Tape.Loop(
            nameof(Scuff),
            2,
            channels: 1,
            0.035f,
            tape =>
            {
                // About 30 grains start in each second. One that starts near the end wraps round,
                // so the scuffing does not thin out at the seam.
                for (int grain = 0; grain < 60; grain++)
                    tape.Add(
                        tape.Random.Range(0, 2f),
                        0.2f,
                        Instruments.Puff(tape.Random, tape.Random.Range(300f, 900), 0.04f)
                    );
            }
        );

    public static AudioClip Crowd { get; } =
        Tape.Loop(
            nameof(Crowd),
            9,
            channels: 1,
            0.1f,
            tape =>
            {
                // Four bands of noise make the murmur, strongest at 650, and each wavers by its
                // own share of its frequency.
                foreach (var (hertz, gain) in new[] { (330, 0.8f), (650, 1), (1150, 0.55f), (2500, 0.15f) })
                    tape.Bed(
                        () =>
                            Instruments.Hiss(
                                tape.Random,
                                t => hertz * (1 + 0.08f * Instruments.Sine(0.37f * t)),
                                0.45f
                            ),
                        gain
                    );
                for (int shout = 0; shout < 110; shout++)
                {
                    // Drawn once and kept, because the voice, its bend, its swell and its length
                    // on the tape must all agree. With 0.85 seconds on average, 110 shouts in 9
                    // seconds put about ten on top of each other.
                    float seconds = tape.Random.Range(0.4f, 1.3f);
                    var voice = Instruments.Strings(tape.Random.Range(190f, 520), seconds);
                    // Time runs fast and then slow, which bends the shout's pitch up and down.
                    tape.Add(
                        tape.Random.Range(0, 9f),
                        seconds,
                        t =>
                            voice(t - 0.025f * seconds * Instruments.Sine(t / seconds))
                            * Instruments.Sine(t / seconds / 2),
                        0.11f
                    );
                }
                for (int clap = 0; clap < 260; clap++)
                    tape.Add(
                        tape.Random.Range(0, 9f),
                        0.06f,
                        Instruments.Puff(tape.Random, tape.Random.Range(1100f, 2200), 0.01f),
                        0.6f
                    );
                // Comes last so that murmur, shouts and claps all echo. On a loop the end of the
                // tape is run through the echoes first, so its tail carries over into the start.
                tape.Reverberate(0.8f);
            }
        );

    public static IReadOnlyList<AudioClip> Bumps { get; } = [Bump(1, 150), Bump(2, 120), Bump(3, 180)];

    /// <summary>
    /// Must stay below the clips it names: an initialiser that ran before theirs would collect
    /// nulls.
    /// </summary>
    public static IReadOnlyList<AudioClip> Loops { get; } = [Gallop, Sprint, Scuff, Crowd];

    /// <summary>
    /// A new clip has to be added here or to the loops by hand. Bumps are spread in, so a further
    /// bump needs only its own list.
    /// </summary>
    public static IReadOnlyList<AudioClip> Effects { get; } = [Countdown, StartBell, Checkpoint, SpeedTrap, .. Bumps];

    /// <summary>
    /// The number only makes the name, as in Bump2. All bumps are equally long, and Tape builds its
    /// random source from the sample count, so it is the pitch that sets them apart: 150 gives a
    /// thump of 150 and 60 and a puff at 600.
    /// </summary>
    private static AudioClip Bump(int number, float hertz) =>
        Tape.Effect(
            $"{nameof(Bump)}{number}",
            0.35f,
            Level,
            tape =>
            {
                tape.Add(0, 0.35f, Instruments.Thump(hertz, hertz * 0.4f, 0.07f));
                tape.Add(0, 0.3f, Instruments.Puff(tape.Random, hertz * 4, 0.04f), 0.6f);
            }
        );
}
