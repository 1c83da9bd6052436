namespace Pebblemarch.Scenes;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class Filter
{
    private float bandState;
    private float lowState;

    public float Low(float input, float hertz) => Step(input, hertz, 0.7f).Low;

    /// <summary>Passes its centre at full level; a higher <paramref name="sharpness"/> narrows the band.</summary>
    public float Band(float input, float hertz, float sharpness) => Step(input, hertz, sharpness).Band / sharpness;

    private (float Low, float Band) Step(float input, float hertz, float sharpness)
    {
        float tuning = MathF.Tan(MathF.PI * hertz / Wave.Rate);
        float band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
        float low = lowState + tuning * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
