namespace Pebblemarch.Core;

/// <summary>Short notices on a top and a bottom line. A new one replaces what its line shows.</summary>
public sealed class UIToastMessage : TMonoSingleton<UIToastMessage>
{
    public MotionPlayer animator = null!;
    public Label textMessage = null!;
    public MotionPlayer bottomAnimator = null!;
    public Label bottomTextMessage = null!;

    public void ShowMessage(string text, Color? color = null) => Show(animator, textMessage, text, color);

    public void ShowBottomMessage(string text, Color? color = null) => Show(bottomAnimator, bottomTextMessage, text, color);

    private static void Show(MotionPlayer line, Label label, string text, Color? color)
    {
        (label.Text, label.Color) = (text, color ?? Color.White);
        line.Play("Toast");
    }
}
