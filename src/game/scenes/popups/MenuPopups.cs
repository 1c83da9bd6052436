/*
 * Ties popup types to the methods that build them; the methods are passed uncalled, so registering
 * builds no popup, and it has to happen before one of these types is opened.
 */
namespace Pebblemarch.Scenes;

internal static class MenuPopups
{
    public static void Register()
    {
        PopupFrame.Register(UIPopupType.AnimalList, AnimalListView.Build);
        PopupFrame.Register(UIPopupType.Shop, StoreViews.Shop);
        PopupFrame.Register(UIPopupType.VIP, StoreViews.Vip);
        PopupFrame.Register(UIPopupType.Passive, PassiveView.Build);
        PopupFrame.Register(UIPopupType.Settings, SettingsViews.Settings);
        PopupFrame.Register(UIPopupType.Language, SettingsViews.Language);
        PopupFrame.Register(UIPopupType.GPGS, SettingsViews.GameServicesQuestion);
    }
}
