namespace Pebblemarch.Engine;

/// <summary>A device's vibration motor. Desktops have none.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Pauses and pulses by turns, in milliseconds, then repeats from index <paramref name="repeat"/> unless -1.</summary>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
