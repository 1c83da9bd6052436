/*
 * Turns each menu request into a call of Show with a popup kind, an optional delegate and a
 * drawing step. Show runs it at once, or queues it while a timeline plays, so the popup may not
 * exist yet when these methods return.
 */
namespace Pebblemarch.Core;

// The popups that the lobby's buttons open: the animals, the upgrades, the store, VIP and the settings.
public sealed partial class UIPopupManager
{
    public void DisplayAnimalListPopup() => Show<UIAnimalListPopup>(UIPopupType.AnimalList, null, popup => popup.DrawPopup());

    public void DisplayPassivePopup(PopupViewDelegate? viewDelegate) =>
        Show<UIPassivePopup>(UIPopupType.Passive, viewDelegate, popup => popup.DrawPopup());

    public void DisplaySettingPopup(PopupViewDelegate? viewDelegate) =>
        Show<UISettingsPopup>(UIPopupType.Settings, viewDelegate, popup => popup.DrawPopup());

    /// <summary>
    /// With a null delegate, Show puts in an empty one, so the answer reaches nobody.
    /// </summary>
    public void DisplayChangeLanguagePopup() => Show<UILanguagePopup>(UIPopupType.Language, null, popup => popup.DrawPopup());

    public void DisplayGPGSPopup(PopupViewDelegate? viewDelegate) => Show<UIGPGSPopup>(UIPopupType.GPGS, viewDelegate, _ => { });

    public void DisplayShopPopup(PopupViewDelegate? viewDelegate) => Show<UIShopPopup>(UIPopupType.Shop, viewDelegate, _ => { });

    /// <summary>
    /// Ignoring the key makes the popup take it without closing, so only its own buttons can
    /// answer.
    /// </summary>
    public void DisplayVIPPopup(PopupViewDelegate? viewDelegate) =>
        Show<UIVIPPopup>(UIPopupType.VIP, viewDelegate, popup => popup.DrawPopup(), ignoreESCKey: true);
}
