/*
 * Keeps two lists for the scene: the screens set up so far, and a history of openings whose last
 * entry is on top. InitializeCurrentSceneData has to find the UI root before GetUI can set up a
 * screen, and DisposeOfCurrentSceneData empties both lists. Open adds to the history and hides
 * what the new screen replaces. A closing is reported through UIBase.ClosedEvent, on which
 * ScreenClosed drops the top entry and displays what lies beneath. ClearHistories closes several
 * screens with that redisplay turned off.
 */
namespace Pebblemarch.Core;

/// <summary>Finds the current scene's screens, keeps their history, and routes the back key to popups and screens.</summary>
public sealed partial class GUIManager : TMonoSingleton<GUIManager>
{
    private readonly List<IUI> m_currentSceneScreenUIList = [];
    private readonly List<UIHistoryData> m_currentOpenedUIHistories = [];
    private Node? currentSceneUIRootTransform;
    /// <summary>
    /// While set, a closing screen does not bring back those beneath it, which may be next to
    /// close.
    /// </summary>
    private bool m_isClearing;

    public static event Action<UIType>? UIDisplayedEvent;
    public static event Action? materialRefresh;

    /// <summary>A screen in the history, with the sub-mode that it shows again when it comes back on top.</summary>
    private sealed class UIHistoryData(IUI ui, int uiTypeIndex, bool overBeforeUI)
    {
        public readonly IUI ui = ui;
        public readonly bool overBeforeUI = overBeforeUI;
        public int uiTypeIndex = uiTypeIndex;

        public void SetUITypeIndex(int index) => uiTypeIndex = index;
    }

    public UIPopupManager PopupController { get; } = new();

    public static void MaterialRefresh() => materialRefresh?.Invoke();

    public void InitializeCurrentSceneData()
    {
        currentSceneUIRootTransform = Stage.Find("UI Root");
        SetCurrentScenePopupCanvasToPopupController(currentSceneUIRootTransform?.Find("Popup Root"));
        m_currentSceneScreenUIList.ForEach(screen => screen.Initialize());
    }

    public void SetCurrentScenePopupCanvasToPopupController(Node? root) => PopupController.SetPopupUIRoot(root);

    public void DisposeOfCurrentSceneData()
    {
        m_currentSceneScreenUIList.ForEach(screen => screen.Dispose());
        m_currentSceneScreenUIList.Clear();
        m_currentOpenedUIHistories.Clear();

        // The old scene lives on for a moment, and a screen asked for meanwhile must not be set up again.
        currentSceneUIRootTransform = null;
    }

    /// <summary>The screen, initialised at its first request in a scene; null in a scene that has none.</summary>
    public IUI? GetUI(UIType type)
    {
        foreach (IUI known in m_currentSceneScreenUIList)
            if (known.GetUIType() == type) return known;
        if (!currentSceneUIRootTransform.Exists()) return null;

        string name = $"Canvas ({type})";
        // A screen already placed under the root is preferred; otherwise its template is
        // instantiated there.
        Node? node = currentSceneUIRootTransform.Find(name)
            ?? InstantiationHelper.Instantiate(Catalog.Load<Template>($"UI/{name}"), currentSceneUIRootTransform);
        if (node?.Get<IUI>() is not { } screen) return null;
        // Listed before Initialize, so that a request for the same type from inside it finds this
        // screen instead of setting it up twice.
        m_currentSceneScreenUIList.Add(screen);
        screen.SetCanvasCamera();
        screen.Initialize();
        return screen;
    }

    public IUI? Open(UIType type, int uiScreenType, bool overBeforeUI)
    {
        if (GetUI(type) is not { } screen) return null;
        screen.Open();
        // The visible range is taken before the new entry is added, or that entry would be its own
        // bottom. With A and B in the history, B opened over A, a screen that replaces them hides
        // B, then A; one opened over them hides nothing.
        if (!overBeforeUI)
            for (int i = m_currentOpenedUIHistories.Count - 1, bottom = BottomOfVisible(); i >= bottom; i--) m_currentOpenedUIHistories[i].ui.Hide();
        m_currentOpenedUIHistories.Add(new UIHistoryData(screen, uiScreenType, overBeforeUI));
        Display(m_currentOpenedUIHistories[^1]);
        return screen;
    }

    public void Close(UIType type) => GetUI(type)?.Close();

    public void CloseAll() => m_currentSceneScreenUIList.FindAll(screen => screen.IsActive()).ForEach(screen => screen.Close());

    /// <summary>Closes all but the bottom screen, and calls back once they have reported that they are closed.</summary>
    public void ClearHistories(Action? clearDone)
    {
        // A second call during a clear is dropped together with its callback.
        if (m_isClearing) return;
        m_isClearing = true;
        // Top first, because ScreenClosed removes the last entry whichever screen has closed; from
        // a copy, because those removals change the history during the loop.
        foreach (UIHistoryData entry in m_currentOpenedUIHistories.Skip(1).Reverse().ToList()) entry.ui.Close();
        RestartRoutine(nameof(waitForHistoriesCleared), waitForHistoriesCleared(clearDone));
    }

    public IUI? GetCurrentUI() => m_currentOpenedUIHistories.LastOrDefault()?.ui;

    public int GetCurrentUIScreenType() => m_currentOpenedUIHistories.LastOrDefault()?.uiTypeIndex ?? 0;

    public void ChangeCurrentUIScreenType(int index)
    {
        // Only the stored index changes; the screen receives it when it is next displayed.
        if (m_currentOpenedUIHistories is [.., var top]) top.SetUITypeIndex(index);
    }

    public void OnBackPressed()
    {
        if (PopupController.CheckShoudCloseAPopupAndClose()) return;
        // From the top down until one takes the key. Hidden screens in the history are asked too.
        for (int i = m_currentOpenedUIHistories.Count - 1; i >= 0; i--)
            if (m_currentOpenedUIHistories[i].ui.OnBackPressed()) return;
    }

    public void InitializeDelegate() => SystemManager.Instance.OnBackPressedCallback += OnBackPressed;

    protected override void Initialize()
    {
        UIBase.ClosedEvent += ScreenClosed;
        PopupController.AddPopupDestroyedEvent();
        InitializeDelegate();
    }

    protected override void OnDestroyed()
    {
        // The event is static, so a handler left on it would still be called after the manager is
        // destroyed.
        UIBase.ClosedEvent -= ScreenClosed;
        SystemManager.Instance?.OnBackPressedCallback -= OnBackPressed;
        PopupController.RemovePopupDestroyedEvent();
    }

    protected override void OnFrame()
    {
        if (PopupController.ShouldDisplayPopup() && !TimelineEvents.IsTimelinePlaying) PopupController.DisplayPopupList();
    }

    private static void Display(UIHistoryData entry)
    {
        entry.ui.Display(entry.uiTypeIndex);
        UIDisplayedEvent?.Invoke(entry.ui.GetUIType());
    }

    /// <summary>The lowest entry that shows: all above it were opened over it.</summary>
    private int BottomOfVisible() => Math.Max(0, m_currentOpenedUIHistories.FindLastIndex(entry => !entry.overBeforeUI));

    private void ScreenClosed()
    {
        if (m_currentOpenedUIHistories.Count == 0) return;
        m_currentOpenedUIHistories.RemoveAt(m_currentOpenedUIHistories.Count - 1);
        // Bottom up, from a copy. If D closes above A, B and C, and only C was opened over the one
        // before it, B is displayed, then C, and A stays hidden.
        if (!m_isClearing) m_currentOpenedUIHistories[BottomOfVisible()..].ForEach(Display);
    }

    private IEnumerator<Wait> waitForHistoriesCleared(Action? clearDone)
    {
        while (m_currentOpenedUIHistories.Count > 1) yield return Wait.Frame;
        // Called before the flag falls, so a ClearHistories made directly from the callback is
        // ignored.
        clearDone?.Invoke();
        m_isClearing = false;
    }
}
