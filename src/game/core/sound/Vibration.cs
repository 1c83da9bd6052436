/*
 * Passes each request on to the host's IVibrator service, which is looked up anew every time.
 * Without that service the requests do nothing and HasVibrator answers false.
 */
namespace Pebblemarch.Core;

/// <summary>The device's vibrator, where there is one. Only the two "Play" operations heed the player's setting.</summary>
public static class Vibration
{
    private const long PeekMilliseconds = 10;
    private const long DefaultMilliseconds = 400;

    private static IVibrator? Vibrator => Runtime.Host.Services.Find<IVibrator>();

    public static void PlayVibrate(long milliseconds)
    {
        if (SoundManager.Instance.Vibrate) Vibrate(milliseconds);
    }

    /// <summary>
    /// Goes through PlayVibrate, so it ends in a 10 ms Vibrate or in nothing.
    /// </summary>
    public static void PlayVibratePeek() => PlayVibrate(PeekMilliseconds);

    public static void Vibrate(long milliseconds = DefaultMilliseconds) => Vibrator?.Vibrate(milliseconds);

    public static void Vibrate(long[] pattern, int repeat) => Vibrator?.Vibrate(pattern, repeat);

    public static void Cancel() => Vibrator?.Cancel();

    public static bool HasVibrator() => Vibrator is not null;
}
