/*
 * Polls the back key each frame in a routine that Initialize starts, and keeps three lists of
 * callbacks. A pause of the application reaches the first list through OnPause. Pause and Resume
 * only call the other two: they do not touch the time scale, which is what IsPaused reads.
 */
namespace Pebblemarch.Core;

public delegate void VoidCallback();

public delegate void BoolCallback(bool value);

/// <summary>Turns the back key into an event, and relays pauses to whoever asks.</summary>
public sealed class SystemManager : TMonoSingleton<SystemManager>
{
    private static readonly TimeSpan BackKeyRepeat = TimeSpan.FromSeconds(0.2);

    private readonly List<BoolCallback> m_onApplicationPauseCallback = [];
    private readonly List<VoidCallback> m_onUpdatePauseCallback = [];
    private readonly List<VoidCallback> m_onUpdateResumeCallback = [];

    public event Action? OnBackPressedCallback;

    public bool UseESCKey { get; set; } = true;
    public bool IsPaused => GameTime.Scale == 0;

    /// <summary>
    /// List.ForEach throws if the list changes under it, so a callback must not register a new one
    /// on the list that is calling it.
    /// </summary>
    public void Pause() => m_onUpdatePauseCallback.ForEach(callback => callback());

    public void Resume() => m_onUpdateResumeCallback.ForEach(callback => callback());

    public void SetOnApplicationPauseCallback(BoolCallback callback) => AddOnce(m_onApplicationPauseCallback, callback);

    public void SetOnUpdatePauseCallback(VoidCallback callback) => AddOnce(m_onUpdatePauseCallback, callback);

    public void SetOnUpdateResumeCallback(VoidCallback callback) => AddOnce(m_onUpdateResumeCallback, callback);

    /// <summary>
    /// Raises the event without the checks that WatchBackKey makes first.
    /// </summary>
    public void SendOnBackPressedCallbackEvent() => OnBackPressedCallback?.Invoke();

    protected override void Initialize() => StartRoutine(WatchBackKey());

    protected override void OnPause(bool paused) => m_onApplicationPauseCallback.ForEach(callback => callback(paused));

    private static void AddOnce<T>(List<T> callbacks, T callback)
    {
        // Delegates are equal when method and target are, so registering the same method of the
        // same object again adds nothing.
        if (!callbacks.Contains(callback)) callbacks.Add(callback);
    }

    private IEnumerator<Wait> WatchBackKey()
    {
        // The default lies in the year 1, so the first press passes the gap.
        DateTime last = default;
        while (true)
        {
            // The gap counts both ways, or setting the clock back would silence the key for as long.
            if (Runtime.Input.IsHeld(Key.Back) && (GameTime.UtcNow - last).Duration() >= BackKeyRepeat)
            {
                // Noted even if the press is refused below, so a key held through a load is tried
                // again every 0.2 seconds.
                last = GameTime.UtcNow;
                // The pattern also fails on null, which matters at the start: this manager is
                // created before the SceneManager.
                if (SceneManager.Instance is { IsLoading: false } && !UIIndicator.IsEnable && UseESCKey) Log.Guard(SendOnBackPressedCallbackEvent);
            }
            yield return Wait.Frame;
        }
    }
}
