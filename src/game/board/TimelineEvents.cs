/*
 * Parameterless instance methods serve as signal targets, and each one raises a static event or
 * changes a static flag and then raises its event. Listeners therefore need no reference to the
 * component, but they must unsubscribe themselves, since a static event keeps its subscribers
 * alive. The flags are shared by all instances and hold their last value until something sets them
 * again.
 */
namespace Pebblemarch.Board;

/// <summary>Turns the signals of the lobby's timelines into flags and events that anyone can follow.</summary>
public sealed class TimelineEvents : Component
{
    /// <summary>While set, input and popups are held back.</summary>
    public static bool IsTimelinePlaying { get; set; }

    /// <summary>While set, drags orbit the island instead of tapping it.</summary>
    public static bool IsViewMode { get; set; }

    /// <summary>
    /// Carries the world level, from 1 to 6 when raised by the methods below.
    /// </summary>
    public static event Action<int>? ChangeWorldEvent;
    public static event Action? ShowChangeIslandTouchUIEvent;
    public static event Action<bool>? TimelinePlayingEvent;
    public static event Action? Open3DAnimalBoxEvent;
    public static event Action? Open3DAnimalBoxZoomInEvent;
    public static event Action<bool>? ChangeViewModeEvent;
    public static event Action? DisableChangeWorldEffectEvent;
    public static event Action? StartChangeWorldEffectEvent;

    public void EnableTimeline() => SetPlaying(true);

    public void DisableTimeline() => SetPlaying(false);

    public void StartViewMode() => SetViewMode(true);

    public void EndViewMode() => SetViewMode(false);

    public void ChangeWorldLevel_1() => ChangeWorldEvent?.Invoke(1);

    public void ChangeWorldLevel_2() => ChangeWorldEvent?.Invoke(2);

    public void ChangeWorldLevel_3() => ChangeWorldEvent?.Invoke(3);

    public void ChangeWorldLevel_4() => ChangeWorldEvent?.Invoke(4);

    public void ChangeWorldLevel_5() => ChangeWorldEvent?.Invoke(5);

    public void ChangeWorldLevel_6() => ChangeWorldEvent?.Invoke(6);

    public void Open3DAnimalBox() => Open3DAnimalBoxEvent?.Invoke();

    public void Open3DAnimalBoxZoomIn() => Open3DAnimalBoxZoomInEvent?.Invoke();

    public void StartChangeWorldEffect() => StartChangeWorldEffectEvent?.Invoke();

    public void DisableChangeWorldEffect() => DisableChangeWorldEffectEvent?.Invoke();

    public void ShowChangeIslandTouchUI() => ShowChangeIslandTouchUIEvent?.Invoke();

    /// <summary>
    /// The flag changes before the event, so a listener that reads it sees the new value. Assigning
    /// the property directly notifies nobody.
    /// </summary>
    private static void SetPlaying(bool playing)
    {
        IsTimelinePlaying = playing;
        TimelinePlayingEvent?.Invoke(playing);
    }

    /// <summary>
    /// Raises the event on every call, even when the mode is already as asked, so listeners must
    /// bear repeats.
    /// </summary>
    private static void SetViewMode(bool on)
    {
        IsViewMode = on;
        ChangeViewModeEvent?.Invoke(on);
    }
}
