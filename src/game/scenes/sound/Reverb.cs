namespace Pebblemarch.Scenes;

/// <summary>A soft room of about a second and a half: parallel damped echoes, smeared by all-pass filters.</summary>
/// <param name="side">Each side of a stereo clip has slightly different delays, which makes the room wide.</param>
internal sealed class Reverb(int side)
{
    private const float Feedback = 0.84f;
    private const float Brightness = 0.55f;

    private readonly float[][] echoes = Lines(side, 809, 863, 929, 983, 1033, 1087, 1129, 1181);
    private readonly float[][] smears = Lines(side, 401, 317, 247, 163);
    private readonly float[] damped = new float[8];
    private float rumble;
    private int frame;

    public float Next(float input)
    {
        // Bass in a room is only mud.
        rumble += (input - rumble) * 0.04f;
        input -= rumble;

        float sum = 0;
        for (int i = 0; i < echoes.Length; i++)
        {
            ref float slot = ref echoes[i][frame % echoes[i].Length];
            sum += slot;
            damped[i] += (slot - damped[i]) * Brightness;
            slot = input + damped[i] * Feedback;
        }

        foreach (float[] line in smears)
        {
            ref float slot = ref line[frame % line.Length];
            float fed = sum + slot * 0.5f;
            (sum, slot) = (slot - fed * 0.5f, fed);
        }

        frame++;
        return sum / echoes.Length;
    }

    private static float[][] Lines(int side, params int[] lengths) => Array.ConvertAll(lengths, length => new float[length + side * 18]);
}
