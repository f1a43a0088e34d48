/*
 * Holds five scores as text and wraps each in a music recipe. A score pairs a one-bar Groove,
 * which Band repeats under every bar, with three strains: Tune.Render plays the intro, the theme
 * twice, the bridge and the theme again, changing the lead and the layers between them. The melody
 * and the chords must agree: each entry in Chords is one bar, and a bar has as many steps as the
 * groove's Strum has letters. The intro C F/G7 over D-Du-uDu is 2 bars of 8, so its melody needs
 * 16 notes, holds and rests; any other count makes Band.Play throw a FormatException when the tune
 * is rendered.
 */
using static Sounds.Synthesis.Instrument;

namespace Sounds.Music;

/// <summary>The scores of the background music.</summary>
internal static class Tunes
{
    /// <summary>
    /// Each read builds new recipes and new Tune objects. When editing a score, keep the theme's
    /// first bar to a single chord, since Band.Finish takes that entry unsplit as the closing
    /// chord; here it is also the tune's home key. Adding a bar to a theme lengthens the track by
    /// three bars, as the theme is heard three times. Tempo counts beats of two steps: PartyDay has
    /// 2 + 8 + 8 + 8 + 8 = 34 bars of 8 steps, and 272 steps of 30/116 s take about 70 s before the
    /// last chord. PicnicWaltz has 6 steps a bar, so its melodies and patterns are written in
    /// sixes.
    /// </summary>
    public static Recipe[] All =>
    [
        Recipe.Music("Velora_Music_1", PartyDay),
        Recipe.Music("Velora_Music_2", SandyToes),
        Recipe.Music("Velora_Music_3", PicnicWaltz),
        Recipe.Music("Velora_Music_4", ParkParade),
        Recipe.Music("Velora_Music_5", PoolBubbles),
    ];

    /// <summary>The title tune: a sunny strum in C.</summary>
    private static Tune PartyDay => new(116,
        new Groove(Ukulele, "D-Du-uDu", Bass, "1-.15-5.",
            "Kick+Shaker Shaker Clap+Shaker Shaker Kick+Shaker Kick Clap+Shaker Shaker", 0.12),
        Lead: Marimba, Second: Ocarina,
        Intro: new("C F/G7", "G5 . E5 . C5 . E5 G5 | A5 . F5 . G5 . . ."),
        Theme: new("C Am F G C Am F/G7 C", """
            E5 - G5 G5 - E5 C5 D5 | E5 - A5 A5 - E5 C5 . | F5 F5 A5 - C6 - A5 F5 | G5 - D5 - - . C5 D5
            E5 - G5 G5 - E5 G5 B5 | C6 - A5 E5 - A5 G5 E5 | F5 - A5 F5 D5 - G5 B4 | C5 - - - . . . .
            """),
        Bridge: new("F G Em Am Dm G Dm G7", """
            A5 - - G5 F5 - A5 - | B5 - - A5 G5 - D5 - | G5 - - A5 B5 - G5 - | C6 - B5 A5 - - . .
            F5 E5 D5 F5 A5 - F5 - | G5 F5 D5 G5 B5 - G5 - | A5 - F5 - D5 E5 F5 A5 | G5 - - - F5 - D5 .
            """));

    /// <summary>A calypso in F, for the beach.</summary>
    private static Tune SandyToes => new(124,
        new Groove(Ukulele, ".D.uD.Du", Bass, "1--5--1-",
            "Kick+Shaker Shaker Bongo Rim+Shaker Kick+Shaker LowBongo Rim+Conga Shaker"),
        Lead: SteelDrum, Second: Marimba,
        Intro: new("F C7", "F5 . . A5 . . C6 . | Bb5 . . G5 . . E5 ."),
        Theme: new("F Bb C7 F F Gm C7 F", """
            C5 F5 . A5 - F5 A5 - | Bb5 - . F5 - D5 F5 - | E5 G5 . Bb5 - G5 E5 G5 | A5 - . F5 - - . .
            C5 F5 . A5 - F5 C6 - | D6 - . Bb5 - G5 Bb5 - | C6 Bb5 . G5 - E5 D5 E5 | F5 - . F5 - - . .
            """),
        Bridge: new("Bb F Gm Dm Bb F G7 C7", """
            D5 - - F5 - - Bb5 - | A5 A5 . G5 F5 - C5 - | D5 - - G5 - - Bb5 - | A5 A5 . F5 D5 - . .
            F5 G5 F5 D5 - F5 Bb5 - | A5 Bb5 A5 F5 - A5 C6 - | B5 - . G5 - F5 D5 - | E5 . G5 . C5 - . .
            """));

    /// <summary>A gentle waltz in G, for the meadow.</summary>
    private static Tune PicnicWaltz => new(132,
        new Groove(Harp, "123-2-", Pizzicato, "1---..", "LowBlock . Shaker . Shaker ."),
        Lead: Flute, Second: Celesta,
        Intro: new("G D7", "D6 - B5 - G5 - | A5 - F#5 - D5 -"),
        Theme: new("G Em C D G Bm C G Am G D7 G", """
            B4 - D5 - G5 - | G5 - - F#5 E5 - | E5 - G5 - C6 - | A5 - - - . . | B5 - - A5 G5 - | F#5 - D5 - B4 -
            C5 D5 E5 - G5 - | D5 - - - . . | C5 - E5 - A5 - | B5 - G5 - D5 - | C5 - A5 - F#5 - | G5 - - - . .
            """),
        Bridge: new("Em Bm C G Am Em A7 D C G Am D7", """
            E5 F#5 G5 - B5 - | F#5 - - - D5 - | C5 D5 E5 - G5 - | D5 - - - B4 - | A4 B4 C5 - E5 - | G5 - - F#5 E5 -
            C#5 - E5 - G5 - | F#5 - - - . . | G5 A5 G5 - E5 - | G5 A5 G5 - D5 - | E5 - A5 - C6 - | A5 - F#5 - D5 .
            """));

    /// <summary>A toy-band polka in B flat, for the park.</summary>
    private static Tune ParkParade => new(132,
        new Groove(Pizzicato, "..D...Du", Tuba, "1-..5-..", "Kick . Tambourine+Rim . Kick . Tambourine+Rim Block"),
        Lead: Clarinet, Second: Marimba,
        Intro: new("Bb F7", "F5 F5 F5 . D5 . Bb4 . | C5 D5 Eb5 E5 F5 . . ."),
        Theme: new("Bb Bb F7 F7 Cm F7 Cm/F7 Bb", """
            D5 Eb5 F5 . F5 . Bb5 . | F5 G5 F5 E5 F5 . D5 . | C5 D5 Eb5 . Eb5 . A5 . | Eb5 F5 Eb5 D5 C5 . . .
            C5 Eb5 G5 . G5 F5 Eb5 . | A4 C5 F5 . F5 G5 A5 . | G5 F5 Eb5 C5 F5 . A5 . | Bb5 . F5 . Bb4 . . .
            """),
        Bridge: new("Eb Bb F7 Bb Eb Gm C7 F7", """
            G5 - - - Bb5 - G5 - | F5 - - - D5 - Bb4 - | A4 Bb4 C5 D5 Eb5 - C5 - | D5 Eb5 F5 - - - . .
            G5 - - - Eb5 F5 G5 A5 | Bb5 - - - G5 - D5 - | E5 F5 G5 A5 Bb5 - G5 - | A5 . G5 . F5 . Eb5 .
            """));

    /// <summary>A lazy shuffle in D, for the pool.</summary>
    private static Tune PoolBubbles => new(106,
        new Groove(Marimba, "..D.1u.3", Bass, "1-.15-1.", "Kick+Hat . Rim+Hat Hat Kick+Hat . Rim+Hat LowBongo", 0.3),
        Lead: Vibraphone, Second: Kalimba,
        Intro: new("D Em/A7", "D5 F#5 A5 D6 . A5 . . | B5 G5 E5 . C#5 . A4 ."),
        Theme: new("D Bm Em A7 D G Em/A7 D", """
            . A4 D5 F#5 A5 - F#5 A5 | B5 - F#5 D5 - - . . | . B4 E5 G5 B5 - G5 B5 | A5 - G5 E5 - - . .
            F#5 F5 F#5 A5 - F#5 D5 - | G5 F#5 G5 B5 - G5 D5 - | E5 - G5 B5 A5 G5 E5 C#5 | D5 - . A4 D5 - . .
            """),
        Bridge: new("G D G F#m Bm E7 Em A7", """
            B5 - - A5 G5 - B4 D5 | F#5 - - A5 - - . . | B5 - - A5 G5 A5 B5 D6 | C#6 - - A5 - - . .
            D6 - B5 F#5 - B5 A5 F#5 | G#5 - E5 B4 - D5 E5 - | G5 - . G5 F#5 E5 B4 - | C#5 E5 G5 A5 - - . .
            """));
}
