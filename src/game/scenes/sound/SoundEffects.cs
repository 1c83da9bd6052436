/*
 * Maps each effect type to a SoundRecipe, whose callback lays notes, noise and sweeps on a Tape
 * only when the clip's samples are computed. SoundBank turns the recipes into clips. Run spaces
 * its notes by the step, and a step left at 0 makes a chord. Finale and Gathering hold the longer
 * passages: Finale ends two of the effects, while Gathering fills a loop by itself.
 */
using static Pebblemarch.Scenes.Instruments;

namespace Pebblemarch.Scenes;

/// <summary>The effects. They keep to C, D, E, G and A, which suit every bar of the music; the more often heard, the plainer.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// The three numbers are length, peak and room. Master scales the finished tape to the peak, so
    /// gains inside a recipe only balance its sounds against each other. A one-shot is cut at its
    /// length and fades over its last third, so late notes need a longer clip.
    /// </summary>
    public static Dictionary<AudioClipType, SoundRecipe> Recipes() => new()
    {
        [AudioClipType.button] = new(0.14f, 0.24f, 0, tape =>
        {
            tape.Run(0, Woodblock, "C5");
            tape.Run(0, Bubble, "G4", gain: 0.5f);
        }),
        [AudioClipType.tapgold] = new(0.24f, 0.3f, 0.15f, tape =>
        {
            tape.Run(0, Plink, "G5", gain: 0.7f);
            tape.Run(0.035f, Plink, "C6");
        }),
        [AudioClipType.mergeanimal] = new(0.7f, 0.32f, 0.25f, tape =>
        {
            tape.Run(0, Bubble, "C5");
            tape.Run(0, Drum, "C3", gain: 0.4f);
            tape.Run(0.055f, Marimba, "E5 G5", 0.06f, 0.55f);
            // Continues the marimba's 0.06 s spacing: its notes fall at 0.055 and 0.115, and this
            // one at 0.175.
            tape.Run(0.175f, Plink, "C6", gain: 0.45f);
        }),
        [AudioClipType.purchaseanimal] = new(0.35f, 0.23f, 0.15f, tape => tape.Run(0, Bubble, "G4 D5", 0.075f)),
        [AudioClipType.addexp] = new(0.45f, 0.11f, 0.3f, tape => tape.Run(0, Bell, "E6")),
        [AudioClipType.openpopup] = new(0.45f, 0.2f, 0.2f, tape =>
        {
            tape.Add(0, Wave.Hiss(0.18f, [500, 1800], [0, 1, 0]), 1.2f);
            tape.Run(0.05f, Plink, "D5 A5", 0.06f);
        }),
        [AudioClipType.closepopup] = new(0.4f, 0.17f, 0.2f, tape =>
        {
            tape.Add(0, Wave.Hiss(0.16f, [1400, 400], [0, 1, 0]), 1.2f);
            tape.Run(0.02f, Plink, "D5 G4", 0.06f);
        }),
        [AudioClipType.specialpopup] = new(1.4f, 0.3f, 0.5f, tape =>
        {
            tape.Run(0, Ukulele, "C4 G4 C5 D5 E5 G5", 0.04f, 0.5f, hold: 0.7f);
            tape.Run(0.26f, Bell, "D6 G6", 0.1f, 0.5f);
        }),
        [AudioClipType.reward] = new(1.1f, 0.28f, 0.4f, tape =>
        {
            tape.Run(0, Plink, "C6 G5 E6 A5 D6 G6 E6", 0.052f, 0.8f);
            tape.Run(0.38f, Bell, "C6 G6", 0.02f, 0.45f);
        }),
        [AudioClipType.levelup] = new(1.3f, 0.36f, 0.4f, tape =>
        {
            tape.Run(0, Marimba, "G4 C5 E5 G5", 0.075f, 0.8f);
            // The marimba notes start at 0, 0.075, 0.15 and 0.225, so this chord lands on the next
            // step.
            tape.Run(0.3f, Bell, "E5 G5 C6", 0.008f, 0.6f);
        }),
        [AudioClipType.touchanimalbox] = new(0.3f, 0.26f, 0.1f, tape =>
        {
            tape.Run(0, Woodblock, "E4 G4", 0.09f);
            tape.Run(0, Drum, "A2", gain: 0.5f);
        }),
        [AudioClipType.animalbox] = new(0.6f, 0.3f, 0.2f, tape =>
        {
            tape.Run(0, Drum, "G3", gain: 0.8f);
            tape.Add(0, Wave.Hiss(0.14f, [900, 2400], [1, 0.4f, 0]), 1.3f);
            tape.Run(0.07f, Bubble, "A5", gain: 0.7f);
            tape.Run(0.13f, Kalimba, "A5", gain: 0.35f);
        }),
        [AudioClipType.openanimal] = new(1.2f, 0.32f, 0.45f, tape =>
        {
            tape.Run(0, Drum, "C3");
            // Glides from about C4 (262 Hz) to C6 (1047 Hz), the pitch on which the bells enter at
            // 0.24, just before the sweep ends.
            tape.Add(0, Wave.Sweep(0.26f, [262, 660, 1047], [0.6f, 1, 0.5f]), 0.5f);
            tape.Run(0.24f, Bell, "C6 E6 G6 C7", 0.055f, 0.4f);
        }),
        [AudioClipType.newanimal] = new(2.2f, 0.42f, 0.45f, tape =>
        {
            tape.Run(0, Marimba, "E5 G5 A5 G5", 0.13f, 0.9f);
            tape.Run(0, Ukulele, "C4 E4 G4", 0.012f, 0.25f);
            Finale(tape, 0.6f, hold: 0.7f);
        }),
        [AudioClipType.newworld1] = new(1.6f, 0.26f, 0.6f, Gathering) { Loops = true },
        [AudioClipType.newworld2] = new(3.6f, 0.48f, 0.6f, tape =>
        {
            tape.Run(0, Drum, "C2", gain: 1.2f);
            // Each curve is spread evenly over the 1.6 s, so three frequencies and five levels can
            // go together; the level peaks at 0.4 s.
            tape.Add(0, Wave.Hiss(1.6f, [700, 3000, 4500], [0.3f, 1, 0.4f, 0.1f, 0]), 0.5f);
            tape.Run(0, Kalimba, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", 0.055f, 0.4f);
            tape.Run(0.3f, Pad, "C4 G4 E5", gain: 0.22f, hold: 1.8f);
            // The ten kalimba notes above start 0.055 s apart, the last at 0.495, so the run is
            // complete before this chord arrives.
            Finale(tape, 0.6f, hold: 1.3f);
            tape.Run(1.2f, Bell, "G6 E6 D6 C6", 0.2f, 0.3f);
        }),
    };

    /// <summary>The whole band on the home chord.</summary>
    private static void Finale(Tape tape, float at, float hold)
    {
        tape.Run(at, Bass, "C3", gain: 0.55f, hold: hold);
        tape.Run(at, Ukulele, "G3 C4 E4 G4", 0.014f, 0.25f, hold);
        tape.Run(at, Marimba, "E5 C6", gain: 0.6f);
        tape.Run(at, Ocarina, "C6", gain: 0.25f, hold: hold);
        tape.Run(at + 0.08f, Bell, "E6 G6 C7", 0.08f, 0.22f);
    }

    /// <summary>A roll on the dominant under ever-climbing notes, which the arrival on the new island resolves.</summary>
    private static void Gathering(Tape tape)
    {
        const int Strokes = 16;
        // Taken from the tape so that the roll fills the loop exactly: 1.6 s over 16 strokes gives
        // 0.1 s. Ringing past the end wraps to the start.
        float step = tape.Seconds / Strokes;
        for (int i = 0; i < Strokes; i++)
            tape.Run(i * step, Marimba, i % 2 == 0 ? "G3" : "D4", gain: 0.3f);
        // Eight notes here and eight from the halfway point match the 16 strokes; changing Strokes
        // means changing both lists.
        tape.Run(0, Kalimba, "G4 A4 C5 D5 G5 A5 C6 D6", step, 0.4f);
        tape.Run(tape.Seconds / 2, Kalimba, "A4 C5 D5 G5 A5 C6 D6 G6", step, 0.4f);
    }
}
