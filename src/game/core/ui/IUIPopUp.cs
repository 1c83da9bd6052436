namespace Pebblemarch.Core;

/// <summary>A popup, as the popup manager sees it.</summary>
public interface IUIPopUp
{
    int GetDepth();
    void SetDepth(int depth);
    bool IsActive();
    bool IsFree();

    /// <summary>Whether the popup took the key.</summary>
    bool OnBackPressed();
    UIPopupType GetPopupType();
    void EnablePopup();
    void DisablePopup();
}
