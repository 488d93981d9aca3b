/*
 * Builds the game's tunes as data: each method returns a new Tune holding note text, instruments
 * and gains, and no sound is made until Tune.Render reads it. Render is also where the text is
 * checked: a melody needs as many bars as its section has chord bars, and each melody bar and each
 * band or drum pattern needs StepsPerBar steps. A slip throws FormatException there, not here. A
 * section can come back in the form under another instrument, and since the result loops, the last
 * section has to lead into the first.
 */
using static Velmorra.Content.Instruments;
using static Velmorra.Content.Percussion;

namespace Velmorra.Content;

/// <summary>The game's music, written in <see cref="Notation"/>.</summary>
internal static class Tunes
{
    /// <summary>A sunny welcome over a strummed ukulele.</summary>
    public static Tune Menu()
    {
        // The rows end without a bar line, so a line break parts bars too: two rows of four match
        // the eight chord bars. In "Dm G7", steps 0 to 3 fall on Dm and 4 to 7 on G7.
        var verse = new Section("C | Am | F | G7 | C | Am | Dm G7 | C", """
            E5 - G5 - C6 - G5 E5 | A5 - - G5 E5 - C5 - | F5 - A5 - C6 - A5 F5 | G5 - - F5 D5 - . .
            E5 - G5 - C6 - D6 E6 | C6 - - A5 E5 - G5 - | F5 - A5 - G5 F5 D5 - | C5 - - - . . . .
            """);
        // In "C A7" the melody's C#5 enters at step 6, and 6 * 2 / 8 = 1 picks A7, the chord it
        // belongs to. The closing G7 pulls back to the verse's C.
        var bridge = new Section("F | G | Em | Am | Dm | Fm | C A7 | Dm G7", """
            A4 - C5 F5 - - E5 F5 | D5 - - - B4 - . . | G4 - B4 E5 - - D5 E5  | C5 - - - A4 - . .
            D5 - F5 A5 - - G5 F5 | Ab5 - - - F5 - C5 - | E5 - G5 - E5 - C#5 - | D5 - F5 - D5 - B4 -
            """);
        // Render levels the whole mix, so the gains here balance the parts against each other.
        // With this swing step 1 starts at 1.16 * 60 / 224 = 0.311 s instead of 0.268 s, while
        // step 2 keeps its place at 0.536 s.
        return new Tune
        {
            StepsPerMinute = 224,
            StepsPerBar = 8,
            Swing = 0.16,
            Form = [(verse, Marimba, 1), (bridge, Flute, 0.5), (verse, MusicBox, 0.7)],
            Band = [new(Ukulele, "G3", 0.2, "x - x x - x x -"), new(Bass, "F2", 0.55, "1 - - . 5 - - .")],
            Drums =
            [
                new(Kick, 0.3, "x . . . o . . ."),
                new(Brush, 0.25, ". . x . . . x ."),
                new(Shaker, 0.2, "x o x o x o x o"),
            ],
        };
    }

    /// <summary>A little train rolling through the country.</summary>
    public static Tune Map()
    {
        // In "Am D7" the ukulele's strokes at steps 2 and 6 take one chord each, and the guitar
        // turns to D7 at step 4.
        var verse = new Section("G | G | C | G | Em | A7 | Am D7 | G", """
            D5 - - B4 D5 - G5 - | B5 - A5 G5 D5 - - . | E5 - - C5 E5 - A5 G5 | D5 - - - - - . .
            E5 - - F#5 G5 - B5 - | A5 - G5 E5 C#5 - - . | C5 - E5 A5 F#5 - D5 F#5 | G5 - - - - - . .
            """);
        // Extra blanks line up the columns and count as no steps. The closing D7 leads back to the
        // verse's G.
        var bridge = new Section("C | D | Bm | Em | C | G | A7 | D7", """
            G5 E5 C5 E5 G5 - C6 - | A5 F#5 D5 F#5 A5 - . . | F#5 D5 B4 D5 F#5 - B5 - | G5 - F#5 - E5 - . .
            E5 G5 C6 - B5 - A5 -  | B5 - G5 - D5 - . .     | C#5 E5 A5 - G5 - E5 -   | F#5 - E5 - D5 - C5 -
            """);
        // Swing stays 0, so the steps are even at 60 / 240 = 0.25 s: a bar lasts 2 s and the
        // form's 24 bars 48 s.
        return new Tune
        {
            StepsPerMinute = 240,
            StepsPerBar = 8,
            Form = [(verse, Flute, 0.55), (bridge, Marimba, 1), (verse, Guitar, 0.9)],
            Band =
            [
                new(Ukulele, "G3", 0.17, ". . x . . . x ."),
                new(Guitar, "E3", 0.17, "1 5 8 5 3 5 8 5"),
                new(Bass, "E2", 0.55, "1 - . . 5 - . ."),
            ],
            Drums = [new(Chuff, 0.24, "x o o o x o o o"), new(Woodblock, 0.1, ". . . . . . x o")],
        };
    }

    /// <summary>A calypso for marimba and steel pan.</summary>
    public static Tune Seaside()
    {
        // A "." is silent where a "-" holds the note, but either takes up a step, so swapping them
        // keeps a bar at eight.
        var verse = new Section("F | Bb | C7 | F | F | Bb | C7 | F", """
            A5 . A5 F5 . C5 F5 A5 | Bb5 - . F5 . D5 F5 . | G5 . G5 E5 . C5 E5 G5 | A5 - . F5 - - . .
            A5 . A5 F5 . A5 C6 .  | D6 - . Bb5 . F5 G5 A5 | Bb5 . G5 E5 . C5 D5 E5 | F5 - . F5 F5 - . .
            """);
        // F7 carries the melody's Eb5 and leads to Bb, as the closing C7 leads to the verse's F.
        // In "F Dm" the bass stroke at step 3 is still on F and the one at step 6 on Dm.
        var bridge = new Section("Bb | F | C7 | F7 | Bb | F Dm | Gm | C7", """
            D5 - - F5 - - Bb5 - | A5 - - F5 - - C5 - | E5 - - G5 - - F5 E5 | F5 - - Eb5 - - C5 -
            D5 - - F5 - - Bb5 - | C6 - - A5 - - F5 - | G5 - - Bb5 - - D5 - | E5 . E5 G5 . C5 . .
            """);
        // The bass strokes at steps 0, 3 and 6 divide the eight steps into 3 + 3 + 2.
        return new Tune
        {
            StepsPerMinute = 244,
            StepsPerBar = 8,
            Form = [(verse, Marimba, 1), (verse, SteelPan, 0.9), (bridge, SteelPan, 0.9), (verse, Marimba, 1)],
            Band = [new(Ukulele, "A3", 0.17, ". x . x . x x ."), new(Bass, "F2", 0.55, "1 - . 3 - . 5 -")],
            Drums =
            [
                new(Shaker, 0.22, "x o o x o o x o"),
                new(Conga, 0.25, ". . o . . . x x"),
                new(Woodblock, 0.12, "x . . x . . x ."),
            ],
        };
    }

    /// <summary>A jukebox shuffle: twelve bars of boogie and a crooning middle eight.</summary>
    public static Tune Diner()
    {
        // The form begins and ends with this section, so in the loop it follows itself, and its
        // last D7 has to lead back to G6.
        var blues = new Section("G6 | G6 | G6 | G7 | C7 | C7 | G6 | G6 | D7 | C7 | G6 | D7", """
            . D5 E5 G5 - E5 G5 -   | Bb4 B4 D5 G4 - - . .  | . D5 E5 G5 - E5 G5 A5 | Bb5 B5 G5 F5 - - . .
            . G5 A5 C6 - A5 G5 -   | Eb5 E5 G5 C5 - - . .  | . D5 E5 G5 - E5 G5 -  | Bb4 B4 D5 G4 - - . .
            A5 - A5 F#5 - D5 F#5 - | G5 - G5 E5 - C5 Bb4 - | B4 D5 E5 G5 - - . .   | D5 . D5 C5 - A4 F#4 -
            """);
        // Ends on D7 so that the blues comes back on its G6.
        var middle = new Section("C6 | C6 | G6 | Em7 | A7 | A7 | Am7 | D7", """
            E5 - - - G5 - A5 -  | G5 - - E5 - - . . | D5 - - - G5 - B5 - | G5 - - E5 - - . .
            C#5 - E5 - A5 - G5 - | E5 - - - - - . . | C5 - E5 - G5 - E5 - | F#5 - - D5 - - . .
            """);
        // A third of swing splits each pair of steps 2 to 1, here 0.294 s and 0.147 s. Lateness
        // goes by whether the running step is odd, so a bar needs an even number of steps to swing
        // like the one before.
        return new Tune
        {
            StepsPerMinute = 272,
            StepsPerBar = 8,
            Swing = 1.0 / 3,
            Form = [(blues, Guitar, 1), (middle, Accordion, 0.6), (blues, ElectricPiano, 0.8)],
            Band = [new(ElectricPiano, "G3", 0.14, "x . . x - . . x"), new(Bass, "E2", 0.55, "1 - 3 - 5 - 6 5")],
            Drums =
            [
                new(Kick, 0.3, "x . . . x . . ."),
                new(Brush, 0.4, ". . x . . . x ."),
                new(Shaker, 0.22, "x . x o x . x o"),
            ],
        };
    }

    /// <summary>A music-box waltz.</summary>
    public static Tune Sweets()
    {
        // The last bar opens with "-", so it strikes no note and the D6 before it is held across
        // the bar line.
        var waltz = new Section("D | F#m | G | D | Em | Bm | E7 | A7 | D | D7 | G | Gm | D | A7 | D | D", """
            F#5 - A5 - D6 - | C#6 - - B5 A5 - | B5 - G5 A5 B5 - | A5 - - - F#5 -
            G5 - B5 - E6 -  | D6 - - C#6 B5 - | G#5 - B5 - D6 - | C#6 - B5 - A5 G5
            F#5 - A5 - D6 - | F#6 - - E6 C6 - | B5 - D6 - G6 -  | D6 - - - Bb5 -
            A5 - D6 - F#6 - | E6 - C#6 A5 G5 E5 | D5 - F#5 A5 D6 - | - - - - . .
            """);
        // The closing A7 serves both ways on: into the trio's own Bm the first time, and into the
        // waltz's D the second.
        var trio = new Section("Bm | F#7 | Bm | D7 | G | D | Em | A7", """
            B4 C#5 D5 - F#5 - | E5 - - - C#5 - | D5 E5 F#5 - B5 - | A5 - - - F#5 -
            G5 A5 B5 - G5 -   | F#5 G5 A5 - F#5 - | E5 - G5 - B5 - | A5 - G5 - E5 -
            """);
        // Six steps are three beats of two: the bass takes the first, and the marimba the others
        // at steps 2 and 4.
        return new Tune
        {
            StepsPerMinute = 300,
            StepsPerBar = 6,
            Form = [(waltz, MusicBox, 0.8), (trio, Flute, 0.5), (trio, Marimba, 0.9), (waltz, MusicBox, 0.8)],
            Band = [new(Marimba, "A3", 0.15, ". . x . x ."), new(Bass, "G2", 0.5, "1 - - - . .")],
            Drums = [new(Shaker, 0.14, ". . x . o .")],
        };
    }

    /// <summary>A tarantella in six-eight: a minor dance for mandolin, and a major one for accordion.</summary>
    public static Tune Pizzeria()
    {
        // The C#5 in bar ten belongs to its A7, which leads to Dm, so change the two together.
        var dance = new Section("Am | Am | Dm | Am | E7 | Am | B7 | E7 | Am | A7 | Dm | Dm | Am | E7 | Am | Am", """
            A4 C5 E5 A5 - E5 | C5 D5 E5 C5 - A4  | D5 F5 A5 F5 - D5    | E5 - - - - .
            B4 D5 E5 G#5 - E5 | A5 E5 C5 A4 - C5 | B4 D#5 F#5 A5 - F#5 | G#5 - - E5 - -
            A4 C5 E5 A5 - E5 | G5 F5 E5 C#5 - A4 | D5 F5 A5 D6 - -     | A5 G5 F5 D5 - F5
            E5 - A5 E5 - C5  | B4 C5 D5 G#4 - B4 | A4 - C5 E5 - G#5    | A5 - - - - .
            """);
        // Two bars of E7 lead back to the dance's Am, both inside the form and where the loop
        // starts over.
        var song = new Section("C | C | G7 | G7 | Dm | G7 | C | C7 | F | F | C | Am | Dm | Am | E7 | E7", """
            G5 - - E5 - G5 | C6 - - G5 - - | F5 G5 F5 D5 - B4 | G4 - - - - .
            F5 - - D5 - F5 | B5 - - G5 - - | E5 F5 E5 C5 - E5 | G5 - - Bb5 - -
            A5 - - F5 - A5 | C6 - - A5 - - | G5 A5 G5 E5 - G5 | E5 - - C5 - -
            D5 E5 F5 A5 - F5 | C5 D5 E5 A5 - E5 | G#5 - - E5 - - | D5 C5 B4 G#4 - .
            """);
        // The bass at steps 0 and 3 marks the two beats of a bar, and the guitar answers at 2 and
        // 5. The lead's gain goes with the instrument, not the section.
        return new Tune
        {
            StepsPerMinute = 372,
            StepsPerBar = 6,
            Form = [(dance, Mandolin, 1), (song, Accordion, 0.6), (dance, Accordion, 0.6), (song, Mandolin, 1)],
            Band = [new(Guitar, "G3", 0.14, ". . x . . x"), new(Bass, "E2", 0.5, "1 - . 5 - .")],
            Drums = [new(Tambourine, 0.22, "x . o x o o"), new(Kick, 0.22, "x . . . . .")],
        };
    }
}
