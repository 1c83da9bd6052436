/*
 * Builds the log viewer's nodes and hands the parts that change to one LogMonitor, which also
 * answers the buttons. The sheet, the reopen tab and the low-memory notice all start hidden, while
 * the monitor sits on the screen above them and stays active to show them.
 */
namespace Pebblemarch.Scenes;

/// <summary>The log viewer: a dark sheet with the newest log and the list, its reopen tab and the low-memory notice.</summary>
internal static class LogMonitorView
{
    private static readonly Color Sheet = Color.Hex(0x1E1A3C).WithAlpha(0.96f);

    public static Node Build()
    {
        // Made first, since the buttons take its methods and Bind writes into its fields.
        var monitor = new LogMonitor();
        Node shortly = DevKit.Button("Button Shortly", Tone.Video, "자세히", monitor.OnClickShortlyButton, 250);
        // The path relies on the button's inner names, of which DevKit sets Label. If either name
        // changes, this line throws on null.
        monitor.textShortlyButton = shortly.Find("Face/Label")!.Get<Label>()!;
        return Ui.Screen("Log Monitor", 950).Having(monitor).With(
            Ui.Box("Log View").Stretched().Hidden().Bind(out monitor.objectLogView).With(
                Ui.Backdrop("Sheet", Sheet),
                DevKit.Label("Title", Texts.OverSea(40) with { Culture = DevKit.Korean }, "로그").Sized(400, 60).At(Anchor.Top, 0, -60),
                Scroll("Current Log", 330, -110, out monitor.textCurrentLog, out monitor.contentCurrentLog),
                Scroll("Logs", 720, -470, out monitor.textLogs, out monitor.contentLogs),
                Ui.Row(24,
                    shortly,
                    DevKit.Button("Button Close Log", Tone.Remove, "닫기", monitor.OnClickCloseViewButton, 250)).At(Anchor.Bottom, 0, 70)),
            DevKit.Button("Button Reopen Log", Tone.Remove, "로그", monitor.OnClickReopenViewButton, 120, 64)
                .At(Anchor.TopRight, -80, -420).Hidden().Bind(out monitor.objectReopenButton),
            DevKit.Label("Low Memory", Texts.Outlined(44, Tone.Remove.Lip) with { Culture = DevKit.Korean }, "").Sized(700, 80).At(0, 300)
                .Hidden().Bind(out monitor.textLowMemory));
    }

    /// <summary>
    /// Both lists hang from the top edge, so top plus height must not run into the next: the first
    /// spans -110 to -440 and the second starts at -470. Text and column start with no height and
    /// grow with their content, while the mask cuts off what leaves the window.
    /// </summary>
    private static Node Scroll(string name, float height, float top, out Label text, out Stack content)
    {
        Node column = Ui.Box("Content").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Sized(680, 0)
            .Having(new Stack { IsVertical = true, HugsContent = true, Padding = 8 }).Bind(out content)
            .With(DevKit.Label("Text", DevKit.Console(22), "").Sized(680, 0).Hugging(100_000).Bind(out text));
        return Ui.Picture(name, Tone.Panel.Flat).Tinted(Color.White.WithAlpha(0.08f)).Solid().Sized(700, height).Pivoted(Anchor.Top)
            .At(Anchor.Top, 0, top).Having(new Mask(), new ScrollView(column)).With(column);
    }
}
