/*
 * Runs a gauge that fills while it is held and drains while it is not, with particles, light,
 * camera shake and vibration following along. Play resets the state and lets OnFrame work; each
 * frame then goes to Fill or Drain until the gauge reaches 1 and Complete tells uiMain. Complete
 * does not raise completedEvent: that takes a separate call to SendCompletedEvent.
 */
namespace Pebblemarch.Board;

/// <summary>The gauge that the player holds down to raise the next island. Three quick presses make it fill by itself.</summary>
public sealed class UIChangeIslandTouch : Component
{
    private const string LoopKey = "newworldloop";
    private const int PressesForAutoStay = 3;

    public Camera cam = null!;
    public Slider slider = null!;
    public UILobbyMain uiMain = null!;
    public ParticleEmitter particle = null!;
    public Light light = null!;
    public Action? completedEvent;
    public float maximumRateOverTime = 150;
    public float maximumLightIntensity = 100;
    public float shakeCameraDuration = 0.1f;
    public Vector3 shakeCameraStrength = new(0.02f);
    public float multiplyMaximumShakeStrength = 5;

    private float sliderValue;
    private bool isTouchStay;
    /// <summary>
    /// Starts true so that nothing moves before Play.
    /// </summary>
    private bool isFinished = true;
    private int touchCount;
    private bool autoStay;
    private DateTime pointEnterTime;
    private float currentDuration;
    private float currentVibrationDelay;

    public bool IsEnabled() => Node.IsActive;

    public void Play()
    {
        (touchCount, autoStay, isTouchStay, isFinished) = (0, false, false, false);
        slider.Value = sliderValue = currentDuration = particle.Rate = light.Intensity = 0;
        ShowEffects();
    }

    public void ShowEffects()
    {
        particle.Node.SetActive(true);
        light.Node.SetActive(true);
    }

    public void OnPointEnter()
    {
        pointEnterTime = GameTime.LocalNow;
        isTouchStay = true;
        SoundManager.Instance.PlaySFX(AudioClipBox.GetAudioClip(AudioClipType.newworld1), LoopKey, loop: true);
    }

    public void OnPointStay() => isTouchStay = true;

    public void OnPointExit()
    {
        isTouchStay = false;
        // Only a press released within one second counts. A longer one neither adds to the count
        // nor resets it, and once the count is three it stays there, so autoStay holds until the
        // next Play.
        if (GameTime.LocalNow - pointEnterTime <= TimeSpan.FromSeconds(1)) touchCount = Math.Min(touchCount + 1, PressesForAutoStay);
        autoStay = touchCount == PressesForAutoStay;
        SoundManager.Instance.StopSFX(LoopKey);
    }

    public void SendCompletedEvent()
    {
        completedEvent?.Invoke();
        // Clearing the handler makes it run once per assignment; one assigned during the call is
        // cleared as well.
        completedEvent = null;
    }

    protected override void OnEnabled() => TimelineEvents.StartChangeWorldEffectEvent += Play;

    /// <summary>
    /// The event is static, so without this a disabled gauge would still be restarted by it.
    /// </summary>
    protected override void OnDisabled() => TimelineEvents.StartChangeWorldEffectEvent -= Play;

    protected override void OnFrame()
    {
        if (isFinished) return;
        // The rates below are all applied to half the frame time, so their real pace is half of
        // what the factors suggest.
        float halfTime = GameTime.Delta * 0.5f;
        if (isTouchStay || autoStay) Fill(halfTime);
        else Drain(halfTime);
    }

    private void Drain(float halfTime)
    {
        // This takes off one whole frame time, so a full gauge empties in one second.
        if (sliderValue > 0) slider.Value = sliderValue -= 2 * halfTime;
        particle.Rate = MathF.Max(particle.Rate - halfTime * maximumRateOverTime * 8, 0);
        light.Intensity = MathF.Max(light.Intensity - halfTime * maximumLightIntensity * 0.75f, 0);
    }

    private void Fill(float halfTime)
    {
        Vibrate(halfTime);
        // A quarter of the frame time is added, so filling from empty takes four seconds.
        slider.Value = sliderValue += halfTime * 0.5f;
        particle.Rate = MathF.Min(particle.Rate + halfTime * maximumRateOverTime * 4, maximumRateOverTime);
        // At the default maximum of 100 this adds 12.5 a second, so the light is only at about 50
        // when a gauge held from empty is full.
        light.Intensity = MathF.Min(light.Intensity + halfTime * maximumLightIntensity * 0.25f, maximumLightIntensity);
        if (sliderValue >= 1)
        {
            // The finishing frame starts no new shake.
            Complete();
        }
        else if ((currentDuration += halfTime) >= shakeCameraDuration)
        {
            currentDuration = 0;
            // The strength grows from one to five times the base at the default multiplier, and is
            // three times at half full. As currentDuration runs at half speed, a 0.1 second shake
            // starts about every 0.2 seconds.
            cam.Node.TweenShake(shakeCameraStrength * float.Lerp(1, multiplyMaximumShakeStrength, sliderValue), 10, shakeCameraDuration);
        }
    }

    private void Vibrate(float halfTime)
    {
        if (currentVibrationDelay > 0)
        {
            // The delay is in milliseconds but counts down at half real speed.
            currentVibrationDelay -= halfTime * 1000;
            return;
        }
        float haste = 1 + 4 * sliderValue;
        // Pulses get shorter and closer as the gauge fills: empty gives a pulse of 50 and a delay
        // of 110, full gives haste 5, a pulse of 10 and a delay of 22.
        int pulse = (int)(50 / haste);
        Vibration.PlayVibrate(pulse);
        currentVibrationDelay = 60 / haste + pulse;
    }

    private void Complete()
    {
        isFinished = true;
        uiMain.FinishChangeIslandTouchUI();
        // The finger may still be down here, so the loop can't wait for OnPointExit to stop it.
        SoundManager.Instance.StopSFX(LoopKey);
        particle.Rate = light.Intensity = 0;
    }
}
