/*
 * Marks one tab of a row as selected and all the others as not, switching content view, parent,
 * sprite, text colour and size to match. The public ways to pick a tab end in Select, which does
 * nothing until Initialize, or a caller, has set IsEnable. It repaints through the overridable
 * enableView and changeTabIcon, then records the index and may raise TabChanged.
 */
namespace Pebblemarch.Core;

/// <summary>A row of tab buttons that switches their looks and their content views.</summary>
public class TabView : Component
{
    public List<Button> m_tabButtons = [];
    public List<Node> m_viewObjects = [];
    public List<Label?> m_text = [];
    public int m_defaultTabIndex;
    public Sprite? m_enableSprite, m_disableSprite;
    public Color m_enableTabTextColor, m_disableTabTextColor;
    public Node? m_enableParent, m_disableParent;
    public Vector2 m_enableTabSize, m_disableTabSize;

    private int m_beforeActiveTabIndex;

    /// <summary>The selected tab, and whether it was already.</summary>
    public event Action<int, bool>? TabChanged;

    public bool IsEnable { get; set; }
    public IReadOnlyList<Button> TabButtons => m_tabButtons;
    public int CurrentActiveTabIndex { get; private set; }

    /// <summary>
    /// The -1 matches no button, so after this the first Tab(0) raises TabChanged(0, false) and a
    /// second Tab(0) raises TabChanged(0, true).
    /// </summary>
    public void Initialize(bool isDisplayDefaultTabView)
    {
        (m_beforeActiveTabIndex, IsEnable) = (-1, true);
        if (isDisplayDefaultTabView) DisplayDefaultTabView();
    }

    public void DisplayDefaultTabView() => Tab(m_defaultTabIndex);

    public void Tab(int index) => Select(index, sendEvent: true);

    /// <summary>Tabs make no sound of their own; the flag is kept for the buttons that pass it.</summary>
    public void Tab(int index, bool playTabSound) => Tab(index);

    public void TabForDontSendEvent(int index) => Select(index, sendEvent: false);

    protected virtual void enableView(int tabIndex, bool enable)
    {
        // A tab beyond the end of the list, or with a null entry, simply has no view to switch.
        m_viewObjects.ElementAtOrDefault(tabIndex)?.SetActive(enable);
        // With no parent set for this state, the button stays where it is.
        if ((enable ? m_enableParent : m_disableParent) is { } parent) m_tabButtons[tabIndex].Node.SetParent(parent, keepWorldPose: true);
    }

    protected virtual void changeTabIcon(int tabIndex, bool enable)
    {
        if ((enable ? m_enableSprite : m_disableSprite) is { } sprite) CommonLogic.EnableSprite(m_tabButtons[tabIndex].Image, sprite);
        m_text.ElementAtOrDefault(tabIndex)?.Color = enable ? m_enableTabTextColor : m_disableTabTextColor;
    }

    private void Select(int index, bool sendEvent)
    {
        if (!IsEnable) return;
        for (int i = 0; i < m_tabButtons.Count; i++)
        {
            enableView(i, i == index);
            changeTabIcon(i, i == index);
            Vector2 size = i == index ? m_enableTabSize : m_disableTabSize;
            // A size left at zero means that the button keeps its own.
            if (size != Vector2.Zero) m_tabButtons[i].Node.Size = size;
        }
        CurrentActiveTabIndex = index;
        // Raised before the previous index is overwritten, so the flag compares with the last
        // selection, while CurrentActiveTabIndex is already the new one.
        if (sendEvent) TabChanged?.Invoke(index, index == m_beforeActiveTabIndex);
        m_beforeActiveTabIndex = index;
    }
}
