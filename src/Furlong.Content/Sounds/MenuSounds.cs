/*
 * Synthesises the short effects of the menus and puts them in the catalog together with the tunes
 * from Music. Effects are drawn on a Tape by three routes: Tap for clicks, Run for little
 * melodies, and a tape filled by hand where two sounds are layered. A clip's name is also its
 * catalog key, so effects take theirs from the enum member that asks for them.
 */
namespace Furlong.Content;

/// <summary>The sounds that the Sound table names, under "Sound/" and their own name.</summary>
public static class MenuSounds
{
    private const float Soft = 0.09f;
    private const float Clear = 0.12f;

    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        Tap(eSfxId.SF_Click_01, 900, 620),
        Tap(eSfxId.SF_Click_02, 620, 430),
        Tap(eSfxId.SF_Click_03, 1150, 880),
        Tape.Effect(
            nameof(eSfxId.SF_Popup),
            0.22f,
            Soft,
            tape =>
            {
                // Thump glides from its first pitch to its second, so here it rises, while the
                // clicks fall.
                tape.Add(0, 0.22f, Instruments.Thump(280, 620, 0.06f));
                tape.Add(0, 0.22f, Instruments.Puff(tape.Random, 1400, 0.04f), 0.15f);
            }
        ),
        Tape.Effect(
            nameof(eSfxId.SF_Equip_change),
            0.4f,
            Soft,
            tape =>
            {
                tape.Add(0, 0.2f, Instruments.Thump(320, 170, 0.03f));
                // Starts 0.07 seconds in and lasts 0.33, which fills the clip's 0.4 exactly;
                // change the three together.
                tape.Add(0.07f, 0.33f, Instruments.Bell(1320, 0.07f), 0.5f);
            }
        ),
        Run(eSfxId.SF_Gold_up, Instruments.Chime, 0.05f, Soft, "B5 E6"),
        Run(eSfxId.SF_Use_currency, Instruments.Chime, 0.055f, Soft, "G6 E6 G6 C6"),
        Run(eSfxId.SF_Message_ok, Instruments.Chime, 0.09f, Clear, "G5 D6"),
        Run(eSfxId.SF_Message_fail, Instruments.Guitar, 0.13f, Clear, "E4 C4"),
        Run(eSfxId.SF_Mission_new, Instruments.Chime, 0.08f, Clear, "G5 B5 D6 G6"),
        Run(eSfxId.SF_Potential_awake, Instruments.Horn, 0.12f, Clear, "C5 F5 A5 C6 A5 C6"),
    ];

    public static IReadOnlyList<AudioClip> Tunes { get; } =
    [Music.Stables, Music.Paddock, Music.Reveal, Music.HomeStraight, Music.NeckAndNeck];

    public static void Register(Catalog catalog)
    {
        // The clips are already made, so the factory hands out the same instance at each call.
        foreach (var clip in Effects.Concat(Tunes))
            catalog.Add($"Sound/{clip.Name}", () => clip);
    }

    /// <summary>A quick run of notes, the last of which rings on.</summary>
    internal static AudioClip Run(string name, Instrument instrument, float gap, float level, string notes)
    {
        string[] run = notes.Split(' ');
        // Four notes with a gap of 0.08 make 0.82 seconds. The last starts at 0.24 and is held for
        // 0.24, which leaves 0.34 for it to fade.
        return Tape.Effect(
            name,
            run.Length * gap + 0.5f,
            level,
            tape =>
            {
                foreach (var (index, note) in run.Index())
                    tape.Add(
                        index * gap,
                        tape.Seconds,
                        instrument(Instruments.Hertz(note), index == run.Length - 1 ? 3 * gap : gap)
                    );
                tape.Reverberate(0.3f);
            }
        );
    }

    private static AudioClip Run(eSfxId id, Instrument instrument, float gap, float level, string notes) =>
        Run(id.ToString(), instrument, gap, level, notes);

    /// <summary>
    /// With a decay of 0.018 seconds the tap has sunk to about 0.4% of its strength when the 0.1
    /// seconds end, so no cut is heard.
    /// </summary>
    private static AudioClip Tap(eSfxId id, float fromHertz, float toHertz) =>
        Tape.Effect(
            id.ToString(),
            0.1f,
            Soft,
            tape => tape.Add(0, 0.1f, Instruments.Thump(fromHertz, toHertz, 0.018f))
        );
}
