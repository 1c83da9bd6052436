/*
 * Maps each cry's name to a recipe that synthesises it. Most cries describe a throat and mouth in
 * an AnimalCall, while the chirp and the hoot are plain pitch sweeps. Both kinds end in the second
 * Say, whose recipe draws the samples only when its tape action runs.
 */
namespace Pebblemarch.Scenes;

/// <summary>The animals' voices: small and far away, since a whole island of them may be talking.</summary>
internal static class AnimalVoices
{
    /// <summary>
    /// Curves may differ in length, since each is read by its position in the cry. Flutter's depth
    /// swings loudness fully but pitch by only a twentieth: the croak's depth of 1 takes its level
    /// between 0 and double.
    /// </summary>
    public static Dictionary<string, SoundRecipe> Recipes() => new()
    {
        ["chirp"] = Say(0.07f, () => Wave.Sweep(0.09f, [2300, 3300, 2800], [0.4f, 1, 0.3f]), 0.6f, again: 0.15f),
        ["squeak"] = Say(0.07f, new AnimalCall(0.11f, [1400, 2100, 1900], [1700, 2300], [0.5f, 1, 0.4f]), again: 0.16f),
        ["croak"] = Say(0.14f, new AnimalCall(0.17f, [150, 185, 210], [520, 900], [0.7f, 1, 0.7f]) { Flutter = (36, 1) }, again: 0.23f),
        ["quack"] = Say(0.13f, new AnimalCall(0.16f, [290, 270, 215], [750, 1250, 950], [0.8f, 1, 0.5f]) { Nose = 1.2f }, again: 0.23f),
        ["meow"] = Say(0.1f, new AnimalCall(0.6f, [520, 760, 720, 620, 480], [650, 1700, 1500, 950, 600], [0.2f, 0.9f, 1, 0.7f, 0.3f])),
        ["hoot"] = Say(0.07f, () => Wave.Sweep(0.3f, [370, 400, 392, 350], [0, 1, 0.8f, 0]), 1.1f, again: 0.4f),
        ["oink"] = Say(0.16f, new AnimalCall(0.15f, [130, 210, 150], [420, 700, 1150], [0.6f, 1, 0.5f])
        {
            Flutter = (55, 0.6f),
            Breath = 0.4f,
            Nose = 1,
        }, again: 0.21f),
        ["bleat"] = Say(0.12f, new AnimalCall(0.65f, [310, 345, 335, 300], [500, 950, 950, 900, 850], [0.6f, 1, 0.8f, 0.4f])
        {
            Flutter = (11, 0.65f),
            Nose = 0.9f,
        }),
        ["howl"] = Say(0.07f, new AnimalCall(1.3f, [330, 510, 523, 523, 490, 392], [650, 560, 520, 420], [0.3f, 1, 0.9f, 0.3f])
        {
            Flutter = (5, 0.1f),
            Nose = 0.15f,
        }),
        ["moo"] = Say(0.13f, new AnimalCall(0.95f, [118, 142, 147, 140, 112], [220, 330, 560, 500, 300], [0.4f, 0.8f, 1, 0.8f, 0.4f])),
        ["roar"] = Say(0.16f, new AnimalCall(0.85f, [105, 165, 140, 105, 80], [350, 780, 680, 480, 300], [0.3f, 1, 0.8f, 0.5f, 0.2f])
        {
            Flutter = (29, 0.6f),
            Breath = 1.2f,
        }),
        ["trumpet"] = Say(0.11f, new AnimalCall(0.7f, [330, 560, 587, 600, 500], [800, 1400, 1500, 1100], [0.5f, 1, 0.9f, 0.5f])
        {
            Flutter = (34, 0.3f),
            Breath = 0.2f,
            Nose = 0.9f,
        }),
    };

    /// <summary>
    /// Works out the recipe's length from the call: the quack's repeat at 0.23, its 0.16 of sound
    /// and a tail of 0.35 make 0.74 seconds. A sweep hides its length in a delegate, so those
    /// entries state the total by hand and must leave room for the repeat.
    /// </summary>
    private static SoundRecipe Say(float peak, AnimalCall call, float again = 0) =>
        Say(peak, call.Render, again + call.Seconds + 0.35f, again);

    /// <summary>One cry, and a softer one <paramref name="again"/> seconds later unless that is 0.</summary>
    private static SoundRecipe Say(float peak, Func<float[]> cry, float seconds, float again) => new(seconds, peak, 0.2f, tape =>
    {
        // Drawn once and laid down twice. The repeat is timed from the start of the first cry, not
        // its end, so a value shorter than the cry would overlap it.
        float[] sound = cry();
        tape.Add(0, sound);
        if (again > 0)
            tape.Add(again, sound, 0.8f);
    });
}
