namespace Pebblemarch.Core;

/// <summary>Keeps the stack of open popups, reuses their objects, and holds requests back while a timeline plays.</summary>
public sealed partial class UIPopupManager
{
    private readonly List<IUIPopUp> m_popupList = [];
    private readonly Queue<(UIPopupType Kind, Action Display)> shouldDisplayPopupList = [];
    private Node? m_popupUIRoot;
    private long lastClosedFrame = -1;

    public static event Action<UIPopupType>? NewPopupOpenedEvent;

    public static string NameOf(UIPopupType kind) => $"Popup Canvas ({kind})";

    public void AddPopupDestroyedEvent() => UIPopupBase.PopupDestroyedEvent += PopupDestroyed;

    public void RemovePopupDestroyedEvent() => UIPopupBase.PopupDestroyedEvent -= PopupDestroyed;

    public void SetPopupUIRoot(Node? root) => m_popupUIRoot = root;

    /// <summary>Counts the popups on the stack, those hidden under another too.</summary>
    public int GetCurrentEnablePopupCount() => m_popupList.Count;

    /// <summary>
    /// Whether a popup is open, or one closed in this frame: a quick click can press and release in one frame, and the click that
    /// closed a popup must not also reach the board or island that lay under its button.
    /// </summary>
    public bool IsHoldingPointer => m_popupList.Count > 0 || lastClosedFrame == GameTime.Frame;

    public UIPopupType GetCurrentEnabledPopup() => m_popupList is [.., var top] ? top.GetPopupType() : UIPopupType.Nothing;

    public IUIPopUp? GetCurrentPopup(UIPopupType kind) => m_popupList.Find(popup => popup.GetPopupType() == kind);

    /// <summary>Offers the back key from the top popup down; true when one took it.</summary>
    public bool CheckShoudCloseAPopupAndClose()
    {
        for (int i = m_popupList.Count - 1; i >= 0; i--)
            if (m_popupList[i].OnBackPressed()) return true;
        return false;
    }

    public void ClearPopups() => m_popupList.Clear();

    public bool ShouldDisplayPopup() => shouldDisplayPopupList.Count > 0;

    public void DisplayPopupList()
    {
        for (int left = shouldDisplayPopupList.Count; left > 0; left--) Run(shouldDisplayPopupList.Dequeue());
    }

    public void DisplayAlertPopup(string message, PopupViewDelegate? viewDelegate, bool useTwoButton, bool disableBeforePopup) =>
        Show<UIAlertPopup>(UIPopupType.Alert, viewDelegate, popup => popup.DrawPopup(message, useTwoButton), false, disableBeforePopup);

    /// <summary>An alert that must be read before anything else, so it does not wait for the show that plays beneath it.</summary>
    public void DisplayAlertPopupAtOnce(string message, PopupViewDelegate? viewDelegate) =>
        Show<UIAlertPopup>(UIPopupType.Alert, viewDelegate, popup => popup.DrawPopup(message, false), atOnce: true);

    private static void Run((UIPopupType Kind, Action Display) request)
    {
        request.Display();
        NewPopupOpenedEvent?.Invoke(request.Kind);
    }

    private void Show<TPopup>(UIPopupType kind, PopupViewDelegate? viewDelegate, Action<TPopup> draw, bool ignoreESCKey = false,
        bool disableBeforePopup = true, bool atOnce = false) where TPopup : UIPopupBase => DisplayPopup(kind, () =>
    {
        var popup = (TPopup)GeneratePopup(kind, disableBeforePopup);
        popup.SetViewDelegate(viewDelegate ?? new PopupViewDelegate(), ignoreESCKey);
        draw(popup);
    }, atOnce);

    private void DisplayPopup(UIPopupType kind, Action displayFunction, bool atOnce = false)
    {
        if (TimelineEvents.IsTimelinePlaying && !atOnce) shouldDisplayPopupList.Enqueue((kind, displayFunction));
        else Run((kind, displayFunction));
    }

    private UIPopupBase GeneratePopup(UIPopupType kind, bool disableBeforePopup)
    {
        string name = NameOf(kind);
        UIPopupBase popup = m_popupUIRoot?.Children.Where(child => child.Name == name && !child.IsActive)
                .Select(child => child.Get<UIPopupBase>()!).FirstOrDefault(candidate => candidate.IsFree())
            ?? InstantiationHelper.Instantiate<UIPopupBase>(Catalog.Load<Template>($"UI/{name}"), m_popupUIRoot)
            ?? throw new InvalidOperationException($"There is no template for {name}.");
        if (disableBeforePopup && m_popupList is [.., var below]) below.DisablePopup();
        m_popupList.Add(popup);

        // Popups can leave from the middle of the stack, so every depth is dealt again.
        for (int i = 0; i < m_popupList.Count; i++) m_popupList[i].SetDepth(i + 1);
        popup.EnablePopup();
        return popup;
    }

    private void PopupDestroyed(IUIPopUp popup)
    {
        bool wasOnTop = m_popupList is [.., var last] && last == popup;
        if (m_popupList.Remove(popup)) lastClosedFrame = GameTime.Frame;
        if (wasOnTop && m_popupList is [.., var top]) top.EnablePopup();
    }
}
