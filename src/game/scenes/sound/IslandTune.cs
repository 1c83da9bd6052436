/*
 * Writes a 24-bar tune onto a tape from scores kept as text. Record lays down the melodies, then
 * the chords by half bars, then the percussion by bars. Melody, Accompany and KeepTime count in
 * eighth-note steps from the start of the tune, and Time turns a step into swung seconds, which
 * keeps the parts together. The scores must fill their bars exactly, as nothing checks their
 * lengths.
 */
using static Pebblemarch.Scenes.Instruments;

namespace Pebblemarch.Scenes;

/// <summary>The music: a lightly swung stroll in C major. The marimba asks and answers (A, A'), then the ocarina sings (B).</summary>
internal static class IslandTune
{
    /// <summary>
    /// 24 bars of 8 steps at 0.3 seconds come to 57.6 seconds. The 24 must match Changes, whose 48
    /// chords fill two half bars each.
    /// </summary>
    public const float Seconds = 24 * StepsPerBar * Step;

    private const int StepsPerBar = 8;
    private const float Step = 0.3f;
    private const float Swing = 0.16f;
    /// <summary>
    /// Bars count from 0, so the answer starts at the ninth bar and the song at the seventeenth.
    /// </summary>
    private const int AnswerBar = 8;
    private const int SongBar = 16;

    // One word to an eighth note: "-" holds the note before it and "." rests.
    private const string Theme = """
        E5 -  G5 -  A5 G5 -  E5   C5 -  -  D5 E5 -  .  .    A4 -  C5 -  D5 C5 -  A4   D5 -  -  -  .  .  C5 D5
        E5 -  G5 -  A5 G5 -  E5   C6 -  -  B5 A5 -  .  G5
        """;

    private const string Question = "A5 -  G5 -  F5 E5 -  C5   D5 -  -  -  .  .  C5 D5";
    private const string Answer = "F5 -  A5 -  G5 D5 -  E5   C5 -  -  -  .  .  .  .";

    private const string SecondVoice = """
        C5 -  E5 -  F5 E5 -  C5   A4 -  -  B4 C5 -  A5 E5   F4 -  A4 -  .  A4 -  F4   B4 -  G5 B5 D6 -  .  .
        C5 -  E5 -  F5 E5 -  C5   E5 -  -  D5 C5 -  .  E5   D5 -  F5 -  D5 B4 -  G4   E4 -  G5 E5 C6 -  .  .
        """;

    private const string Song = """
        A4 -  C5 -  F5 -  -  E5   D5 -  -  -  B4 -  D5 -    G4 -  B4 -  E5 -  -  D5   C5 -  -  -  A4 -  .  .
        F4 -  A4 -  D5 -  -  E5   G5 -  -  -  E5 -  C5 -    A5 -  -  G5 F5 -  E5 -    D5 -  -  -  -  -  .  .
        """;

    // One chord to a half bar.
    private const string Changes = """
        C  C   Am Am  F  F   G  G   C  C   Am Am  F  F   G  G
        C  C   Am Am  F  F   G  G   C  C   Am Am  Dm G   C  C
        F  F   G  G   Em Em  Am Am  Dm Dm  C  C   F  F   G  G
        """;

    /// <summary>
    /// Each name used in Changes needs an entry here, or the lookup throws. Notes must hold four
    /// pitches, because Accompany reads them backwards as 3 - i.
    /// </summary>
    private static readonly Dictionary<string, Chord> Chords = new()
    {
        ["C"] = new("C3", "G2", "G3 C4 E4 G4"),
        ["Dm"] = new("D3", "A2", "A3 D4 F4 A4"),
        ["Em"] = new("E2", "B2", "G3 B3 E4 G4"),
        ["F"] = new("F2", "C3", "A3 C4 F4 A4"),
        ["G"] = new("G2", "D3", "G3 B3 D4 G4"),
        ["Am"] = new("A2", "E2", "A3 C4 E4 A4"),
    };

    public static void Record(Tape tape)
    {
        // Theme is six bars and Question and Answer two each, so this line fills the 16 bars
        // before the song.
        Melody(tape, 0, $"{Theme} {Question} {Theme} {Answer}", Marimba, 1, -0.1f);
        Melody(tape, AnswerBar, SecondVoice, Kalimba, 0.36f, 0.45f);
        Melody(tape, SongBar, Song, Ocarina, 0.46f, 0.05f);
        // The song rests on the last two steps of its final bar, which leaves room for the C5 D5
        // that also leads from Question into Theme.
        Melody(tape, 23, ". . . . . . C5 D5", Marimba, 0.85f, -0.1f);
        Melody(tape, SongBar + 3, ". . . . . E6 C6 A5", Bell, 0.16f, 0.5f);
        Melody(tape, SongBar + 7, ". . B5 D6 G6 . . .", Bell, 0.16f, 0.5f);

        string[] changes = Words(Changes);
        // A chord is held when the second half of a bar repeats the first. The odd-half test comes
        // first, so half 0 never looks at index -1.
        for (int half = 0; half < changes.Length; half++)
            Accompany(tape, half, Chords[changes[half]], held: half % 2 == 1 && changes[half] == changes[half - 1]);

        for (int bar = 0; bar < changes.Length / 2; bar++)
            KeepTime(tape, bar);
    }

    private static void Melody(Tape tape, int bar, string score, Instrument instrument, float gain, float pan)
    {
        string[] words = Words(score);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;

            int step = bar * StepsPerBar + i;
            // A note lasts one step plus one for each "-" straight after it; a rest or a new note
            // ends the count.
            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            // The swing term makes the note end where the step after it begins. A single step from
            // an even place lasts 1.16 steps, 0.348 s, and one from an odd place 0.84, 0.252 s.
            // Testing i instead of step works because a bar has an even number of steps.
            float seconds = (steps + ((i + steps) % 2 - i % 2) * Swing) * Step;
            tape.Play(Time(step), instrument, Wave.Note(words[i]), seconds, gain * Touch(step), pan);
        }
    }

    private static void Accompany(Tape tape, int half, Chord chord, bool held)
    {
        int step = half * StepsPerBar / 2;
        bool singing = half / 2 >= SongBar;
        int[] notes = Array.ConvertAll(Words(chord.Notes), Wave.Note);

        // A held chord moves the bass to the fifth, and more softly, so that the root is not
        // struck twice in a bar.
        tape.Play(Time(step), Bass, Wave.Note(held ? chord.Fifth : chord.Root), Step * 2.8f, held ? 0.42f : 0.52f);
        if (!held && !singing)
            tape.Play(Time(step + 3), Bass, Wave.Note(chord.Root), Step * 0.7f, 0.3f);

        for (int i = 0; i < notes.Length; i++)
        {
            if (singing)
            {
                // Under the song the chord is broken, one note to a step, rising at first and
                // falling when held, while the pan goes from -0.55 to 0.5.
                tape.Play(Time(step + i), Kalimba, notes[held ? 3 - i : i], Step, 0.27f * Touch(step + i), i * 0.35f - 0.55f);
            }
            else
            {
                // A strum down on the backbeat, and a lighter one back up at the bar's end.
                tape.Play(Time(step + 2) + i * 0.011f, Ukulele, notes[i], held ? Step : Step * 1.6f, 0.15f * Touch(step + 2), -0.45f);
                if (half % 2 == 1)
                    tape.Play(Time(step + 3) + i * 0.008f, Ukulele, notes[3 - i], Step * 0.5f, 0.08f, -0.45f);
            }

            // The pad takes the first three notes only, which (i - 1) spreads to the left, centre
            // and right.
            if (half / 2 >= AnswerBar && i < 3)
                tape.Play(Time(step), Pad, notes[i], Step * 4, singing ? 0.075f : 0.045f, (i - 1) * 0.6f);
        }
    }

    private static void KeepTime(Tape tape, int bar)
    {
        int first = bar * StepsPerBar;
        float strength = bar >= SongBar ? 0.6f : 1;
        for (int step = first; step < first + StepsPerBar; step++)
        {
            // The step seeds the hiss, so each shake has noise of its own.
            tape.Add(Time(step), Shaker(step), strength * (step % 2 == 0 ? 0.13f : 0.2f) * Touch(step), 0.5f);
            // Drum and Woodblock ignore the length they are given, so 0 does no harm.
            if (step % 4 == 0)
                tape.Play(Time(step), Drum, Wave.Note("C2"), 0, strength * 0.22f);
            else if (step % 4 == 2 && bar is >= 4 and < SongBar)
                tape.Play(Time(step), Woodblock, Wave.Note("G5"), 0, 0.13f, 0.3f);
        }

        // Bars 7, 15 and 23 close the eight-bar sections, and each gets a drum fill.
        if (bar % 8 == 7)
            Melody(tape, bar, ". . . . G3 G3 . C3", Drum, 0.26f, 0.25f);
    }

    /// <summary>
    /// Only odd steps are delayed: step 1 falls at 0.348 s instead of 0.3, and step 2 stays at 0.6.
    /// </summary>
    private static float Time(int step) => (step + step % 2 * Swing) * Step;

    /// <summary>Leans on the beat, and never strikes twice quite alike.</summary>
    private static float Touch(int step) => (step % 4 == 0 ? 1 : step % 2 == 0 ? 0.9f : 0.8f) + 0.06f * Wave.Noise(step);

    /// <summary>
    /// Dropping empty entries lets the scores use double spaces and line breaks for layout without
    /// adding steps.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private sealed record Chord(string Root, string Fifth, string Notes);
}
