/*
 * Gives screens their shared showing, hiding and back-key handling, and leaves setup, opening and
 * closing to the derived class. Display and Hide switch the node itself, while the back key goes
 * through the derived Close.
 */
namespace Pebblemarch.Core;

public enum UIType { LobbyMain, LobbyTop }

/// <summary>A full screen, as the screen manager sees it.</summary>
public interface IUI
{
    /// <summary>Whether the screen took the key.</summary>
    bool OnBackPressed();
    void Display(int type);
    void Hide();
    void Open();
    void Close();
    void SetCanvasCamera();
    void Initialize();
    void Dispose();
    bool IsActive();
    UIType GetUIType();
}

/// <summary>The base of every screen; it sits on the screen's canvas.</summary>
public abstract class UIBase : Component, IUI
{
    private bool m_isInitialized;

    public static event Action? ClosedEvent;

    /// <summary>
    /// An event can be raised only by the class that declares it, so derived screens announce a
    /// closing through this.
    /// </summary>
    public static void SendClosedEvent() => ClosedEvent?.Invoke();

    public abstract void Initialize();

    public abstract void Dispose();

    public abstract void Open();

    public abstract void Close();

    public abstract UIType GetUIType();

    public virtual void Display(int type)
    {
        Node.MoveToFront();
        Node.SetActive(true);
    }

    public virtual void Hide() => Node.SetActive(false);

    public virtual bool IsActive() => Node.IsActive;

    public virtual bool OnBackPressed()
    {
        // A hidden screen leaves the key to others.
        if (!IsActive()) return false;
        Close();
        return true;
    }

    public void SetCanvasCamera() => Node.Get<Canvas>()?.Camera = CommonLogic.FindCameraForLayer(Node.Layer);

    protected void checkInitialize()
    {
        if (m_isInitialized) return;
        // Set before the call, so that an Initialize that leads back here does not run twice.
        m_isInitialized = true;
        Initialize();
    }
}
