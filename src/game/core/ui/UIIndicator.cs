/*
 * Switches one overlay, shared through static fields, by counting shows against hides, and closes
 * it when the hides catch up or the time runs out. OnWake registers the node and hides it; before
 * that, Display only counts.
 */
namespace Pebblemarch.Core;

/// <summary>Covers the interface while a video or a purchase is pending. Shows and hides are counted, and it gives up by itself.</summary>
public sealed class UIIndicator : Component
{
    public const float TimeOutSeconds = 10;

    private static Node? kIndicatorObject;
    private static Node? kIndicatorImageObject;
    private static int kDisplayTureCallCount;
    private static int kDisplayFalseCallCount;
    private static float remainingTime;

    public static bool IsEnable => kIndicatorObject.Exists() && checkEnable();

    public static bool checkEnable() => kIndicatorObject is { IsActive: true };

    public static void Display(bool enable, bool displayImage = true)
    {
        if (SceneManager.Instance is { CurrentScene: SceneType.Logo }) return;
        // A hide turns the image back on, so a show without it does not leave it off.
        kIndicatorImageObject?.SetActive(displayImage || !enable);
        if (enable)
        {
            kDisplayTureCallCount++;
            // Each further show starts the full ten seconds again.
            remainingTime = TimeOutSeconds;
            kIndicatorObject?.SetActive(true);
        }
        else if (++kDisplayFalseCallCount >= kDisplayTureCallCount)
        {
            // After two shows the first hide gives 1 >= 2 and the overlay stays; the second gives
            // 2 >= 2 and closes it.
            CloseIndicator();
        }
    }

    public static void CloseIndicator()
    {
        (kDisplayTureCallCount, kDisplayFalseCallCount, remainingTime) = (0, 0, 0);
        kIndicatorObject?.SetActive(false);
    }

    protected override void OnWake()
    {
        Node.IsPersistent = true;
        (kIndicatorObject, kIndicatorImageObject) = (Node, Node.Find("Parent/Image Background/Image"));
        Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Giving up also zeroes both counts, so the next show starts from one.
        if (remainingTime <= 0) CloseIndicator();
        else remainingTime -= GameTime.Delta;
    }
}
