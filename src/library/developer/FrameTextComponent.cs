namespace Quorvane.Library;

/// <summary>Shows the frame rate, as the mean of a few frames, on the text of its own object.</summary>
public sealed class FrameTextComponent : Component
{
    public int checkFrameCount = 5;

    private Label text = null!;
    private int currentCheckFrame;
    private float fps;

    protected override void OnWake()
    {
        text = Node.Get<Label>()!;
        currentCheckFrame = 0;
        text.Text = "";
    }

    protected override void OnFrame()
    {
        if (currentCheckFrame < checkFrameCount)
        {
            fps += 1 / GameTime.UnscaledDelta;
            currentCheckFrame++;
            return;
        }
        text.Text = Caption(fps / checkFrameCount);
        (currentCheckFrame, fps) = (0, 0);
    }

    /// <summary>The text for a mean rate: a whole number, halves rounded away from zero.</summary>
    public static string Caption(float rate) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "프레임\n{0:##0}", MathF.Round(rate, MidpointRounding.AwayFromZero));
}
