namespace Pebblemarch.Scenes;

/// <summary>The pieces of the developer's overlays. Their texts are Korean and fixed, so they are set in Korean letter shapes.</summary>
internal static class DevKit
{
    public const string Korean = "ko-kr";

    public static TextStyle Ink(float size) => Texts.Ink(size) with { Culture = Korean };

    public static TextStyle OnTone(Tone tone, float size) => tone.Text(size) with { Culture = Korean };

    public static TextStyle Console(float size) => new TextStyle(size, Color.White) { Culture = Korean, Wraps = true, FromTop = true }.Left;

    public static Node Label(string name, TextStyle style, string text) => Ui.Text(name, style, text);

    public static Node Button(string name, Tone tone, string label, Action onClick, float width = 206, float height = 74) =>
        Ui.Button(name, tone, onClick, Ui.Text("Label", OnTone(tone, 27), label).Stretched(12, 8)).Sized(width, height);
}
