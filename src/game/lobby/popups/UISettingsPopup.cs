/*
 * Draws the settings switches from the stored state and writes each tap back to it. Sound,
 * Vibration and Push hold no state of their own: they read and write SoundManager and UserManager.
 * A switch's click handler reads its property, lets Flip draw the opposite look, and stores what
 * Flip returns. DrawPopup brings the whole popup in line with the stored values.
 */
namespace Pebblemarch.Lobby;

/// <summary>The switches for sound, vibration and reminders, the language, purchase restoring, the links and the achievements.</summary>
public sealed partial class UISettingsPopup : UIPopupBase
{
    public Sprite spriteEnableButton = null!;
    public Sprite spriteDisableButton = null!;
    public Image imageSoundButton = null!;
    public Image imageSound = null!;
    public Sprite spriteEnableSound = null!;
    public Sprite spriteDisableSound = null!;
    public Image imageVibrationButton = null!;
    public Image imageVibration = null!;
    public Sprite spriteEnableVibration = null!;
    public Sprite spriteDisableVibration = null!;
    public Image imagePushButton = null!;
    public Image imagePush = null!;
    public Sprite spriteEnablePush = null!;
    public Sprite spriteDisablePush = null!;
    public Label textVersion = null!;
    public Node objectGPGSView = null!;

    /// <summary>One switch for music, ambience and effects together, read from the music.</summary>
    public static bool Sound
    {
        // Only the music's mute is read. If music is muted while effects are not, this gives
        // false, and the next flip unmutes all three.
        get => !SoundManager.Instance.BGMMute;
        set => (SoundManager.Instance.BGMMute, SoundManager.Instance.ENVMute, SoundManager.Instance.SFXMute) = (!value, !value, !value);
    }

    public static bool Vibration
    {
        get => SoundManager.Instance.Vibrate;
        set => SoundManager.Instance.Vibrate = value;
    }

    public static bool Push
    {
        get => UserManager.Instance.Push;
        set => UserManager.Instance.Push = value;
    }

    public override UIPopupType GetPopupType() => UIPopupType.Settings;

    public void DrawPopup()
    {
        // The achievements panel starts hidden; OnClickGameCenterButton shows it.
        objectGPGSView.SetActive(false);
        ShowSwitch(imageSoundButton, imageSound, spriteEnableSound, spriteDisableSound, Sound);
        ShowSwitch(imageVibrationButton, imageVibration, spriteEnableVibration, spriteDisableVibration, Vibration);
        ShowSwitch(imagePushButton, imagePush, spriteEnablePush, spriteDisablePush, Push);
        textVersion.Text = Runtime.Host.Device.Version;
    }

    /// <summary>
    /// The old value goes in as wasOn before the setter runs. With sound on, Flip draws the off
    /// look and returns false, and the setter then turns all three mutes on.
    /// </summary>
    public void OnClickSoundButton() => Sound = Flip(imageSoundButton, imageSound, spriteEnableSound, spriteDisableSound, Sound);

    public void OnClickVibrationButton() =>
        Vibration = Flip(imageVibrationButton, imageVibration, spriteEnableVibration, spriteDisableVibration, Vibration);

    public void OnClickPushButton() => Push = Flip(imagePushButton, imagePush, spriteEnablePush, spriteDisablePush, Push);

    public void OnClickLanguageButton()
    {
        Sfx.Play(AudioClipType.button);
        GUIManager.Instance.PopupController.DisplayChangeLanguagePopup();
    }

    public void OnClickRestoreButton()
    {
        Sfx.Play(AudioClipType.button);
        // The indicator stays up until the restore calls back.
        UIIndicator.Display(true);
        IAPManager.Instance.RestorePurchases(success =>
        {
            // Taken down first and for both results, so that a failed restore does not leave the
            // indicator up.
            UIIndicator.Display(false);
            UIToastMessage.Instance.ShowMessage(Strings.Get(success ? "ui.option.restoresuccess" : "ui.option.restorefail"));
        });
    }

    public void OnClickOkayButton() => Answer(1);

    public void OnClickCancelButton() => Answer(cancelButtonIndex);

    public override bool OnBackPressed()
    {
        // With the achievements panel open, a back press hides just that panel and the popup
        // stays. The next press goes to the base class.
        if (!objectGPGSView.IsActive) return base.OnBackPressed();
        objectGPGSView.SetActive(false);
        return true;
    }

    /// <summary>Plays the button sound and shows the switch turned over; gives its new state.</summary>
    private bool Flip(Image background, Image icon, Sprite on, Sprite off, bool wasOn)
    {
        Sfx.Play(AudioClipType.button);
        ShowSwitch(background, icon, on, off, !wasOn);
        // Flip only draws; the caller must assign this result, or the look and the stored setting
        // would differ.
        return !wasOn;
    }

    /// <summary>
    /// All switches share the two background sprites, while the icon's pair comes from the caller.
    /// </summary>
    private void ShowSwitch(Image background, Image icon, Sprite on, Sprite off, bool isOn)
    {
        CommonLogic.EnableSprite(background, isOn ? spriteEnableButton : spriteDisableButton);
        CommonLogic.EnableSprite(icon, isOn ? on : off);
    }
}
