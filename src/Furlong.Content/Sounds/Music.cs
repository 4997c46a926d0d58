/*
 * Holds the tunes as text and has Band render each into a looping clip when the class is first
 * used. A Groove gives the tempo, the lead and the accompaniment's rhythm; a Strain gives the
 * chords and the melody. The longer tunes go question, answer, bridge, answer, and Band doubles
 * every second strain with a chime an octave up, so there both answers get it. Each clip is named
 * after an eBgmId member, and that name becomes its key when MenuSounds registers it.
 */
namespace Furlong.Content;

/// <summary>The game's tunes.</summary>
public static class Music
{
    /// <summary>
    /// The grooves must stay above the tunes: static initialisers run from top to bottom, and a
    /// tune placed higher would be given null. Each rhythm needs sixteen characters, as Band reads
    /// it by step and a shorter one would throw. A bass note lasts until the next, so this line
    /// gives a root of six steps, a root of two and a fifth of eight.
    /// </summary>
    private static readonly Groove s_stroll = new(
        104,
        Instruments.Flute,
        Picking: "0.2.3.2.1.2.3.2.",
        Bass: "0.....0.2.......",
        Drum: "o.......o.......",
        Snare: "....o.......o...",
        Shaker: "o.x.o.x.o.x.o.xo"
    );
    private static readonly Groove s_march = new(
        116,
        Instruments.Horn,
        Picking: "..x...x...x...x.",
        Bass: "0...2...0...2...",
        Drum: "x.......x.......",
        Snare: "....o.oo....o...",
        Shaker: "..o...o...o...o."
    );
    /// <summary>
    /// An "x" in the picking strums the chord's upper three notes briefly instead of plucking one.
    /// </summary>
    private static readonly Groove s_gallop = new(
        152,
        Instruments.Horn,
        Picking: "x.xxx.xxx.xxx.xx",
        Bass: "0...0.2.0...0.2.",
        Drum: "x...o...x...o...",
        Snare: "....x.oo....x.oo",
        Shaker: "x.oox.oox.oox.oo"
    );
    /// <summary>
    /// The picking climbs the chord four times a bar, and the snare stays silent.
    /// </summary>
    private static readonly Groove s_wonder = new(
        88,
        Instruments.Chime,
        Picking: "0123012301230123",
        Bass: "0.......2.......",
        Drum: "o...............",
        Snare: "................",
        Shaker: "....o.......o..."
    );

    public static AudioClip Stables { get; } = StablesTune();

    /// <summary>
    /// Two strains of eight bars at 116 beats a minute, about 33 seconds. The chords alone set a
    /// strain's length, so its melody must have eight steps for each chord; extra steps would sound
    /// over the next strain.
    /// </summary>
    public static AudioClip Paddock { get; } =
        Band.Play(
            nameof(eBgmId.RaceSelect),
            s_march,
            new Strain(
                "C F C G C F G G",
                "G4 - - C5 E5 - C5 - | A4 - - C5 F5 - - . | E5 - - D5 C5 - E5 - | D5 - - - G4 - - . | "
                    + "G4 - - C5 E5 - G5 - | A5 - - G5 F5 - E5 - | D5 - B4 - D5 - F5 - | D5 - - - - - . ."
            ),
            new Strain(
                "Am Em F C F C G C",
                "E5 - - D5 C5 - A4 - | B4 - - A4 G4 - B4 - | A4 - C5 - F5 - A5 - | G5 - - - E5 - - . | "
                    + "F5 - - G5 A5 - F5 - | E5 - - F5 G5 - E5 - | D5 - G4 - B4 - D5 - | C5 - - - - - . ."
            )
        );

    /// <summary>
    /// A single strain, so the chime never doubles it; the chime is the lead instead.
    /// </summary>
    public static AudioClip Reveal { get; } =
        Band.Play(
            nameof(eBgmId.Narrative),
            s_wonder,
            new Strain(
                "F Bb Dm C F Bb C F",
                "A5 - C6 - F6 - - - | D6 - - - Bb5 - - - | A5 - D6 - F6 - E6 - | C6 - - - G5 - - - | "
                    + "A5 - C6 - F6 - G6 - | F6 - D6 - Bb5 - D6 - | C6 - - - E6 - G6 - | F6 - - - - - . ."
            )
        );

    public static AudioClip HomeStraight { get; } = HomeStraightTune();

    public static AudioClip NeckAndNeck { get; } = NeckAndNeckTune();

    private static AudioClip StablesTune()
    {
        // Five bars that question and answer share, which is why their first five chords must
        // agree. The bar line and space at the end keep the last note apart from the text that is
        // added.
        const string Opening =
            "B4 - D5 - G5 - - D5 | F#5 - E5 D5 A4 - - . | G4 - B4 - E5 - - D5 | E5 - D5 C5 G4 - - . | B4 - D5 - G5 - A5 B5 | ";
        // Ends on D, which leaves the tune open; the answer closes on G, the chord on which the
        // loop begins again.
        Strain question = new(
            "G D Em C G D C D",
            Opening + "A5 - F#5 - D5 - E5 F#5 | G5 - E5 - C5 - E5 - | D5 - - - - - . ."
        );
        Strain answer = new(
            "G D Em C G C D G",
            Opening + "G5 - E5 - C5 - E5 G5 | F#5 - D5 - A4 - F#5 - | G5 - - - - - . ."
        );
        Strain bridge = new(
            "C G Am Em C G Am D",
            "E5 - - G5 E5 - C5 - | D5 - - G5 D5 - B4 - | C5 - E5 - A5 - G5 - | G5 - E5 - B4 - - . | "
                + "E5 - - G5 C6 - B5 A5 | B5 - G5 - D5 - - . | C5 - E5 - A5 - G5 - | F#5 - - - A5 - - ."
        );
        // Four strains of eight bars at 104 beats a minute, about 74 seconds.
        return Band.Play(nameof(eBgmId.Farm_01), s_stroll, question, answer, bridge, answer);
    }

    private static AudioClip HomeStraightTune()
    {
        const string Opening =
            "A4 - D5 D5 D5 - F#5 - | A5 - - - F#5 - D5 - | B4 - D5 D5 G5 - B5 - | A5 - - - F#5 - - . | B4 - D5 D5 F#5 - D5 - | ";
        Strain question = new(
            "D D G D Bm G A A",
            Opening + "G5 - F#5 - E5 - D5 - | E5 - C#5 C#5 A4 - C#5 - | E5 - - - - - . ."
        );
        Strain answer = new(
            "D D G D Bm G A D",
            Opening + "G5 - A5 - B5 - G5 - | A5 - E5 E5 C#5 - E5 - | D5 - - - - - . ."
        );
        // Ends on A, which leads back to the D that opens the answer.
        Strain bridge = new(
            "G A F#m Bm G A Em A",
            "B4 - - - D5 - G5 - | E5 - - - C#5 - A4 - | C#5 - - - F#5 - A5 - | F#5 - - - D5 - B4 - | "
                + "D5 - - - G5 - B5 - | A5 - - - E5 - C#5 - | E5 - G5 - B5 - G5 - | A5 - A5 A5 A5 - . ."
        );
        return Band.Play(nameof(eBgmId.Race_01), s_gallop, question, answer, bridge, answer);
    }

    private static AudioClip NeckAndNeckTune()
    {
        const string Opening =
            "A4 - - C5 E5 - - A5 | G5 - E5 - C5 - E5 - | F5 - - E5 F5 - A5 - | G5 - - - D5 - - . | A4 - - C5 E5 - - A5 | ";
        Strain question = new(
            "Am Am F G Am F E E",
            Opening + "A5 - G5 - F5 - C5 - | B4 - E5 E5 G#5 - E5 - | B4 - - - - - . ."
        );
        Strain answer = new(
            "Am Am F G Am F G Am",
            Opening + "C6 - A5 - F5 - A5 - | B5 - G5 G5 D5 - G5 - | A5 - - - - - . ."
        );
        Strain bridge = new(
            "C G Dm Am F C E E",
            "E5 - G5 - - - E5 - | D5 - G5 - - - B4 - | D5 - F5 - A5 - F5 - | E5 - - - C5 - - . | "
                + "C5 - F5 - A5 - - - | G5 - E5 - C5 - E5 - | G#5 - - - E5 - G#5 - | B5 - - - - - . ."
        );
        // The copy slows only this tune, to 1.67 seconds a bar; HomeStraight keeps the groove's
        // 152 beats.
        return Band.Play(
            nameof(eBgmId.Race_02),
            s_gallop with
            {
                BeatsPerMinute = 144,
            },
            question,
            answer,
            bridge,
            answer
        );
    }
}
