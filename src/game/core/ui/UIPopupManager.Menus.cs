namespace Pebblemarch.Core;

// PENDING
public sealed partial class UIPopupManager
{
    public void DisplayAnimalListPopup() { }

    public void DisplayPassivePopup(PopupViewDelegate? viewDelegate) { }

    public void DisplaySettingPopup(PopupViewDelegate? viewDelegate) { }

    public void DisplayShopPopup(PopupViewDelegate? viewDelegate) { }

    public void DisplayVIPPopup(PopupViewDelegate? viewDelegate) { }
}
