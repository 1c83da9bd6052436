/*
 * Drives the curtain with two routines over one shared alpha, that of the first image, so the list
 * needs at least one. PlayAnimation starts FadeIn, which shows the bar once the curtain is closed.
 * EndAnimation stops it, hides the bar and runs FadeOut, which calls back at its end.
 */
namespace Pebblemarch.Core;

/// <summary>Fades a curtain in, shows a bar with a percentage, and fades the curtain out.</summary>
public sealed class SceneTransitionFadeInOut : SceneTransition
{
    public readonly List<Image> fadeInOutImages = [];
    public Label textProgress = null!;
    public Slider sliderProgressBar = null!;
    public float startDuration = 1;
    public float endDuration;

    /// <summary>
    /// The value is a share from 0 to 1, which P0 writes as a whole percentage in the style of the
    /// culture: 0.5 becomes 50 percent.
    /// </summary>
    public override void SetProgressValue(float p, string d) =>
        (sliderProgressBar.Value, textProgress.Text) = (p, p.ToString("P0", LogicDataManager.Instance.StringBagStorage.Culture));

    public override void PlayAnimation() => StartRoutine(FadeIn());

    public override void EndAnimation(Action AnimationDone)
    {
        // A quick load can end before the fade-in has, and the two fades would then cancel out for ever.
        StopAllRoutines();
        textProgress.Enabled = false;
        sliderProgressBar.Node.SetActive(false);
        StartRoutine(FadeOut(AnimationDone));
    }

    private float Alpha
    {
        get => fadeInOutImages[0].Alpha;
        set
        {
            // The clamp makes an overshoot land exactly on 1 or 0, where the fade loops stop.
            foreach (Image image in fadeInOutImages) image.Color = fadeInOutImages[0].Color.WithAlpha(Math.Clamp(value, 0, 1));
        }
    }

    private IEnumerator<Wait> FadeIn()
    {
        // A duration of zero or less skips the loop, and the division with it, and closes the
        // curtain in one step.
        if (startDuration > 0)
        {
            yield return Wait.Frame;
            IsAnimating = true;
            while (Alpha < 1)
            {
                Alpha += GameTime.Delta / startDuration;
                yield return Wait.Frame;
            }
            yield return Wait.Frame;
        }
        (Alpha, IsAnimating) = (1, false);
        sliderProgressBar.Node.SetActive(true);
    }

    private IEnumerator<Wait> FadeOut(Action done)
    {
        // With an endDuration of 0 the curtain opens in one step and the callback follows with no
        // wait. At 2 seconds, a frame of 0.1 takes 0.05 off the alpha.
        IsAnimating = endDuration > 0;
        while (endDuration > 0 && Alpha > 0)
        {
            Alpha -= GameTime.Delta / endDuration;
            yield return Wait.Frame;
        }
        (Alpha, IsAnimating) = (0, false);
        if (endDuration > 0) yield return Wait.Seconds(0.1f);
        done();
    }
}
