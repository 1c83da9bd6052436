/*
 * Subscribes to the log and low-memory events while enabled. Each accepted entry goes to the front
 * of a bounded history; an error or exception also rebuilds the texts and then opens the viewer.
 * While the viewer is open, incoming entries are dropped, so what is being read stays put. The
 * buttons close it, reopen it or switch between short and detailed text, and named routines handle
 * the delayed layout and hiding.
 */
namespace Quorvane.Library;

/// <summary>Catches the log: an error or exception opens an on-screen viewer, and low memory flashes a notice.</summary>
/// <remarks>A developer's overlay, so its texts are fixed and not translated.</remarks>
public sealed partial class LogMonitor : Component
{
    private const string LayoutRoutine = "Layout", ReopenRoutine = "HideReopenButton", LowMemoryRoutine = "HideLowMemory";
    private const float NoticeSeconds = 2;

    public static int NumberOfMaximumLogCount = 20;
    /// <summary>
    /// The log handler reads these two statics, not the instance fields of similar name, which are
    /// copied here only on waking.
    /// </summary>
    public static bool IgnorWarnning = true;

    public int numberOfMaximumLogCount = 20;
    public bool ignorWarnning = true;
    public Node objectReopenButton = null!;
    public Node objectLogView = null!;
    public Label textCurrentLog = null!;
    public Label textLogs = null!;
    public Label textLowMemory = null!;
    public Label textShortlyButton = null!;
    public Stack contentCurrentLog = null!;
    public Stack contentLogs = null!;
    public LogData currentLog;
    public List<LogData> logs = [];
    public bool isDisplaying;
    public bool isShortly = true;

    private readonly System.Text.StringBuilder sb = new();

    public readonly record struct LogData(LogKind logType, string condition, string stackTrace);

    public void OnClickCloseViewButton() => DisplayView(false);

    public void OnClickReopenViewButton() => DisplayView(true);

    /// <summary>
    /// UpdateLogView only fills in the texts, so the layout rebuild has to be started here;
    /// DisplayView starts its own.
    /// </summary>
    public void OnClickShortlyButton()
    {
        UpdateLogView(!isShortly);
        RestartRoutine(LayoutRoutine, RebuildLayout());
    }

    /// <summary>
    /// The current entry is shown in detail in both modes. In the history, long mode adds stack
    /// traces to errors and exceptions only; warnings and plain entries stay brief.
    /// </summary>
    public void UpdateLogView(bool shortly)
    {
        isShortly = shortly;
        textShortlyButton.Text = shortly ? "자세히" : "간략히";
        textCurrentLog.Text = Detailed(currentLog);
        sb.Clear();
        foreach (LogData log in logs)
            sb.Append(shortly || log.logType is not (LogKind.Error or LogKind.Exception) ? Brief(log) : "\n-" + Detailed(log));
        textLogs.Text = sb.ToString();
    }

    public void DisplayView(bool display)
    {
        objectLogView.SetActive(display);
        objectReopenButton.SetActive(!display);
        if (display)
        {
            // Set while the viewer is open; the log handler returns early on it.
            isDisplaying = true;
            RestartRoutine(LayoutRoutine, RebuildLayout());
        }
        else
        {
            isDisplaying = false;
            // The reopen button stays for NoticeSeconds after closing, then disappears.
            RestartRoutine(ReopenRoutine, HideLater(objectReopenButton));
        }
    }

    protected override void OnWake()
    {
        Node.IsPersistent = true;
        (IgnorWarnning, NumberOfMaximumLogCount) = (ignorWarnning, numberOfMaximumLogCount);
    }

    protected override void OnEnabled()
    {
        // Paired with OnDisabled: each subscription made here is removed there, so re-enabling
        // does not handle an entry twice.
        Log.Logged += LogMessageReceived;
        Runtime.LowMemory += LowMemoryReceived;
    }

    protected override void OnDisabled()
    {
        Log.Logged -= LogMessageReceived;
        Runtime.LowMemory -= LowMemoryReceived;
    }

    private void LogMessageReceived(LogEntry entry)
    {
        // Ignored warnings stop here and never reach the history.
        if (isDisplaying || (entry.Type == LogKind.Warning && IgnorWarnning)) return;
        currentLog = new LogData(entry.Type, entry.Message, entry.StackTrace);
        logs.Insert(0, currentLog);
        // One entry was added, so removing one from the end, the oldest, holds the limit: with 20,
        // the 21st entry pushes out the first.
        if (logs.Count > NumberOfMaximumLogCount) logs.RemoveAt(logs.Count - 1);
        if (entry.Type is not (LogKind.Error or LogKind.Exception)) return;
        UpdateLogView(isShortly);
        DisplayView(true);
    }

    private void LowMemoryReceived()
    {
        textLowMemory.Text = "Low Memory!! Low Memory!!";
        textLowMemory.Node.SetActive(true);
        RestartRoutine(LowMemoryRoutine, HideLater(textLowMemory.Node));
    }

    private static string Brief(LogData log) => $"\n-\n[{TypeText(log.logType)}]\nCondition >>> <color=#B9EA53>{log.condition}</color>";

    private static string Detailed(LogData log) =>
        $"\n[{TypeText(log.logType)}]\nCondition >>> <color=#B9EA53>{log.condition}</color>\nStackTrace >>> {log.stackTrace}";

    private static string TypeText(LogKind type) => type switch
    {
        LogKind.Error => $"<color=#FF00BA>{type}</color>",
        LogKind.Warning => $"<color=#FDDE00>{type}</color>",
        LogKind.Exception => $"<color=#FF0025>{type}</color>",
        _ => $"<color=#A6FF99>{type}</color>",
    };

    private IEnumerator<Wait> RebuildLayout()
    {
        // Waits a frame before rebuilding, so the stacks are laid out after the texts and active
        // states have been changed.
        yield return Wait.Frame;
        contentCurrentLog.Rebuild();
        contentLogs.Rebuild();
    }

    private static IEnumerator<Wait> HideLater(Node node)
    {
        yield return Wait.Seconds(NoticeSeconds);
        node.SetActive(false);
    }
}
