namespace Furlong.Content;

/// <summary>A stretch of a tune.</summary>
/// <param name="Chords">One to a bar, such as "G" or "F#m".</param>
/// <param name="Melody">Eight steps to a bar: a note, "-" to hold it or "." to rest. Bar lines are for the reader.</param>
internal sealed record Strain(string Chords, string Melody)
{
    public string[] Bars { get; } = Chords.Split(' ');
}

/// <summary>How the band accompanies a tune. A rhythm has sixteen steps to a bar: "x" strikes, "o" strikes softly.</summary>
/// <param name="Picking">The guitar's steps: the note of the chord from the bottom, or "x" for all of them.</param>
/// <param name="Bass">The bass' steps: "0" is the root and "2" the fifth.</param>
internal sealed record Groove(
    float BeatsPerMinute,
    Instrument Lead,
    string Picking,
    string Bass,
    string Drum,
    string Snare,
    string Shaker
);

/// <summary>Plays strains, one after another, into a seamless loop.</summary>
internal sealed class Band(Tape tape, Groove groove)
{
    private const float Level = 0.13f;
    private const int StepsPerBar = 16;

    private readonly float _step = SecondsPerBar(groove) / StepsPerBar;

    public static AudioClip Play(string name, Groove groove, params Strain[] form) =>
        Tape.Loop(
            name,
            form.Sum(strain => strain.Bars.Length) * SecondsPerBar(groove),
            channels: 2,
            Level,
            tape =>
            {
                var band = new Band(tape, groove);
                float at = 0;
                foreach (var (index, strain) in form.Index())
                {
                    band.Melody(at, strain.Melody, isDoubled: index % 2 == 1);
                    foreach (string chord in strain.Bars)
                    {
                        band.Accompany(at, chord);
                        at += SecondsPerBar(groove);
                    }
                }
                tape.Reverberate(0.45f);
            }
        );

    private static float SecondsPerBar(Groove groove) => 4 * 60 / groove.BeatsPerMinute;

    private void Melody(float at, string melody, bool isDoubled)
    {
        string[] steps = melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, note) in steps.Index().Where(step => step.Item is not ("-" or ".")))
        {
            float held = 2 * _step * (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count());
            Note(groove.Lead, at + index * 2 * _step, Instruments.Hertz(note), held * 0.92f, 0.5f, 0.1f);
            if (isDoubled)
                Note(Instruments.Chime, at + index * 2 * _step, 2 * Instruments.Hertz(note), 0.2f, 0.1f, 0.5f);
        }
    }

    private void Accompany(float at, string chord)
    {
        // Roots stay within one octave from F, so that the accompaniment never leaps.
        int root = 41 + (Instruments.Semitone(chord.TrimEnd('m')) + 7) % 12;
        int[] tones = [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7, root + 12];
        foreach (var (index, tone) in tones[..3].Index())
            Note(Instruments.Strings, at, Instruments.Hertz(tone), StepsPerBar * _step, 0.08f, 0.6f * (index - 1));

        for (int step = 0; step < StepsPerBar; step++)
        {
            float now = at + step * _step;
            if (groove.Picking[step] is not '.' and var pick)
            {
                foreach (int tone in pick == 'x' ? tones[1..] : [tones[pick - '0']])
                    Note(
                        Instruments.Guitar,
                        now,
                        Instruments.Hertz(tone),
                        _step * (pick == 'x' ? 0.6f : 3),
                        pick == 'x' ? 0.11f : 0.24f,
                        -0.45f
                    );
            }
            if (groove.Bass[step] is not '.' and var degree)
            {
                int steps = 1 + groove.Bass.Skip(step + 1).TakeWhile(next => next == '.').Count();
                Note(
                    Instruments.Bass,
                    now,
                    Instruments.Hertz(degree == '0' ? root - 12 : root - 17),
                    steps * _step * 0.8f,
                    0.42f,
                    0
                );
            }
            Strike(groove.Drum[step], now, Instruments.Thump(130, 52, 0.08f), 0.55f, 0);
            Strike(groove.Snare[step], now, Instruments.Puff(tape.Random, 1900, 0.05f), 0.3f, 0.15f);
            Strike(groove.Shaker[step], now, Instruments.Puff(tape.Random, 6000, 0.02f), 0.1f, 0.5f);
        }
    }

    private void Note(Instrument instrument, float at, float hertz, float held, float gain, float pan) =>
        tape.Add(at, held + Instruments.Ring, instrument(hertz, held), gain, pan);

    private void Strike(char stroke, float at, Signal drum, float gain, float pan)
    {
        if (stroke != '.')
            tape.Add(at, Instruments.Ring, drum, stroke == 'x' ? gain : gain * 0.45f, pan);
    }
}
