namespace Pebblemarch.Engine;

/// <summary>A device's vibration motor. Desktops have none.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Alternates pauses and pulses of the given milliseconds, then goes on from index <paramref name="repeat"/> unless -1.</summary>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
