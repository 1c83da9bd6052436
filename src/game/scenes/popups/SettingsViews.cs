/*
 * Builds the node trees of the settings, the language choice and the game-services question. Each
 * public method makes its popup object first, then passes the popup's methods to the buttons as
 * handlers, while out parameters and Bind store the created images, labels and nodes in the
 * popup's fields. PopupFrame.Build comes last, as its arguments are evaluated first and so the
 * popup is already wired when it gets there. The private helpers make one repeated control each.
 */
namespace Pebblemarch.Scenes;

/// <summary>The settings, with the game-services panel inside them, and the choice of language.</summary>
internal static class SettingsViews
{
    private const float Width = 640, Height = 1040;

    /// <summary>
    /// The order is part of the contract: LanguageRow picks the click handler by position, and the
    /// check marks are listed in the same order. A new language needs a case in that switch too, or
    /// it falls to the last one.
    /// </summary>
    private static readonly (string Key, string Culture)[] Languages =
        [("language.english", "en-us"), ("language.korean", "ko-kr"), ("language.japanese", "ja-jp"), ("language.chinesesc", "zh-cn"), ("language.chinesetc", "zh-hk")];

    public static Node Settings()
    {
        // Switch makes its icons without a picture, so these pairs give the popup an image for
        // each state of the three switches and their buttons.
        var popup = new UISettingsPopup
        {
            spriteEnableButton = Tone.Confirm.Raised,
            spriteDisableButton = Tone.Locked.Raised,
            spriteEnableSound = Icons.Named("sound"),
            spriteDisableSound = Icons.Named("sound-off"),
            spriteEnableVibration = Icons.Named("vibrate"),
            spriteDisableVibration = Icons.Named("vibrate-off"),
            spriteEnablePush = Icons.Named("bell"),
            spriteDisablePush = Icons.Named("bell-off"),
        };
        return PopupFrame.Build(popup, Width, Height,
            PopupFrame.Ribbon("ui.settings.title"),
            Ui.Row(34,
                Switch("Button Sound", "ui.settings.sound", popup.OnClickSoundButton, out popup.imageSoundButton, out popup.imageSound),
                Switch("Button Vibration", "ui.settings.vibration", popup.OnClickVibrationButton, out popup.imageVibrationButton, out popup.imageVibration),
                Switch("Button Push", "ui.settings.push", popup.OnClickPushButton, out popup.imagePushButton, out popup.imagePush))
                .At(Anchor.Top, 0, -220),
            Ui.Column(18,
                Wide("Button Language", Tone.Title, popup.OnClickLanguageButton, "globe", "ui.settings.language",
                    Ui.Localized("language.current", Tone.Title.Text(28)).Sized(150, 40)),
                Wide("Button Game Services", Tone.Video, popup.OnClickGameCenterButton, "trophy", "ui.settings.achievements"),
                Wide("Button Restore", Tone.Wood, popup.OnClickRestoreButton, "restore", "ui.settings.restore"))
                .At(Anchor.Top, 0, -530),
            Ui.Row(20,
                Link("Button Terms", popup.OnClickTermsButton, "page", "ui.settings.terms"),
                Link("Button Privacy", popup.OnClickPrivacyButton, "shield", "ui.settings.privacy"),
                Link("Button More Games", popup.OnClickMoreGamesButton, "more", "ui.settings.moregames"))
                .At(Anchor.Bottom, 0, 262),
            Ui.Row(8,
                Ui.Localized("ui.settings.version", Texts.Caption with { Wraps = false }).Sized(150, 34).Hugging(200),
                Ui.Text("Version", Texts.Caption with { Wraps = false }).Sized(150, 34).Hugging(150).Bind(out popup.textVersion))
                .At(Anchor.Bottom, 0, 168),
            Prize.PlainButton(popup.OnClickOkayButton),
            PopupFrame.CloseButton(popup.OnClickCancelButton),
            GameServices(popup).Bind(out popup.objectGPGSView));
    }

    /// <summary>
    /// Five rows of 96 with gaps of 14 take 5 * 96 + 4 * 14 = 536 of the panel's 800, which leaves
    /// room for the ribbon and the two buttons.
    /// </summary>
    public static Node Language()
    {
        var popup = new UILanguagePopup();
        // The collection expression runs the query at once and only once. LanguageRow adds a check
        // mark to the popup each time it runs, so enumerating the query again would double the
        // list.
        Node[] rows = [.. Languages.Select((language, i) => LanguageRow(popup, i, language.Key, language.Culture))];
        return PopupFrame.Build(popup, 560, 800,
            PopupFrame.Ribbon("ui.language.title"),
            Ui.Column(14, rows).At(Anchor.Top, 0, -380),
            CancelOrOkay(popup.OnClickCancelButton, popup.OnClickOkayButton));
    }

    /// <summary>
    /// The message area is widened from the usual 510 by 84 that Prize.Words gives, by sizing the
    /// returned node again.
    /// </summary>
    public static Node GameServicesQuestion()
    {
        var popup = new UIGPGSPopup();
        return PopupFrame.Build(popup, 600, 520,
            PopupFrame.Ribbon("ui.settings.achievements", Tone.Video),
            Ui.Icon(Icons.Named("trophy"), 120).Tinted(Palette.Gold).At(Anchor.Top, 0, -150),
            Prize.Words("ui.gameservices.message", 270).Sized(520, 100),
            CancelOrOkay(popup.OnClickCancelButton, popup.OnClickOkayButton));
    }

    /// <summary>
    /// The pair is 220 + 24 + 220 = 464 wide, which has to fit the narrower of its two panels, 560.
    /// </summary>
    private static Node CancelOrOkay(Action cancel, Action okay) => Ui.Row(24,
        Ui.TextButton("Button Cancel", Tone.Remove, cancel, "ui.button.cancel", 220),
        Ui.TextButton("Button Okay", Tone.Confirm, okay, "ui.button.okay", 220)).At(Anchor.Bottom, 0, 86);

    /// <summary>
    /// Hands back two images for the popup to restyle: the button's own as the background, and the
    /// icon inside it, which starts empty.
    /// </summary>
    private static Node Switch(string name, string key, Action onClick, out Image background, out Image icon) => Ui.Column(10,
        Ui.Button(name, Tone.Confirm, onClick, Ui.Picture("Icon", null).Sized(70).Bind(out icon)).Sized(136, 132).Bind(out background),
        Ui.Localized(key, Texts.Ink(28)).Sized(170, 40)).Sized(170, 190);

    /// <summary>
    /// The label starts 110 from the left and the button is 520 wide. Alone it gets 380 and ends at
    /// 490; with a node beside it, it gets 240 and ends at 350, which leaves the right side free.
    /// </summary>
    private static Node Wide(string name, Tone tone, Action onClick, string icon, string key, Node? beside = null)
    {
        Node text = Ui.Localized(key, tone.Text(32).Left).Sized(beside is null ? 380 : 240, 50).Pivoted(Anchor.Left).At(Anchor.Left, 110, 0);
        Node button = Ui.Button(name, tone, onClick, Ui.Icon(Icons.Named(icon), 52).At(Anchor.Left, 60, 0), text).Sized(520, 92);
        // Relies on Ui.Button making a node named Face. The extra node is hung there, with the
        // button's other content, so renaming that node breaks this lookup.
        if (beside is not null) button.Find("Face")!.With(beside.At(Anchor.Right, -100, 0));
        return button;
    }

    private static Node Link(string name, Action onClick, string icon, string key) => Ui.Column(6,
        Ui.Button(name, Tone.Panel, onClick, Ui.Icon(Icons.Named(icon), 46).Tinted(Palette.SoftInk)).Sized(96, 96),
        Ui.Localized(key, Texts.Caption with { Wraps = false }).Sized(170, 34)).Sized(170, 140);

    /// <summary>
    /// This panel is part of the settings tree, stretched over its parent and hidden from the
    /// start. Settings binds it to objectGPGSView, the popup's handle for showing it. The medals
    /// are built in the order of AchievementLevels, one for each level.
    /// </summary>
    private static Node GameServices(UISettingsPopup popup) =>
        Ui.Picture("Game Services", Tone.Panel.Flat).Solid().Stretched(0, 0).Hidden().With(
            PopupFrame.Ribbon("ui.settings.achievements", Tone.Video),
            Prize.Spotlight(270, Ui.Icon(Icons.Named("trophy"), 170).Tinted(Palette.Gold), 340),
            Prize.Words("ui.gameservices.message", 470).Sized(540, 100),
            Ui.Row(14, [.. UISettingsPopup.AchievementLevels.Select(level => Medal(popup, level))]).At(Anchor.Top, 0, -610),
            Ui.TextButton("Button Achievements", Tone.Video, popup.ShowAchievementsUI, "ui.gameservices.show", 380, Icons.Named("trophy"))
                .At(Anchor.Bottom, 0, 200),
            Ui.IconButton("Button Close Game Services", Tone.Remove, popup.OnClickGPGSViewCloseButton, Icons.Close).At(Anchor.TopRight, -22, -20));

    /// <summary>One achievement: the player level that earns it, lit once reached and locked like a closed button until then.</summary>
    private static Node Medal(UISettingsPopup popup, int level)
    {
        // Both faces are made up front and kept as a pair, so changing a medal's state means
        // showing one and hiding the other, with no rebuilding. The pair must be added before the
        // next line, which reads it back as the last entry.
        popup.levelMedals.Add((MedalFace("Reached", Tone.Title, Icons.Star, level), MedalFace("To Reach", Tone.Locked, Icons.Lock, level)));
        return Ui.Box($"Medal {level}").Sized(88, 92).With(popup.levelMedals[^1].Reached, popup.levelMedals[^1].ToReach);
    }

    /// <summary>
    /// Both faces stretch over the same medal box and differ only in name, tone and icon. The
    /// invariant format keeps the level's text independent of the current culture.
    /// </summary>
    private static Node MedalFace(string name, Tone tone, Sprite icon, int level) => Ui.Picture(name, tone.Flat).Stretched().With(
        Ui.Icon(icon, 40).At(0, 16),
        Ui.Text("Level", tone.Text(26), FormattableString.Invariant($"Lv.{level}")).Sized(80, 32).At(0, -22));

    private static Node LanguageRow(UILanguagePopup popup, int index, string key, string culture)
    {
        // Follows the order of Languages: index 3 gives simplified Chinese, and index 4 falls to
        // the default, as would anything beyond it.
        Action choose = index switch
        {
            0 => popup.OnClickEnglish,
            1 => popup.OnClickKorean,
            2 => popup.OnClickJapanese,
            3 => popup.OnClickChineseSC,
            _ => popup.OnClickChineseTC,
        };
        Node check = Ui.Picture("Check", Tone.Confirm.Raised).Sized(60, 64).At(Anchor.Right, -50, 0).With(Ui.Icon(Icons.Check, 40).At(0, 4));
        popup.imageCheckMarks.Add(check);
        // Node names count from one, so index 0 is "Button Language 1". The text style carries the
        // row's own culture instead of leaving it to the language in use.
        return Ui.Button($"Button Language {index + 1}", Tone.Slot, choose,
            Ui.Localized(key, Texts.Ink(36).Left with { Culture = culture }).Sized(320, 56).Pivoted(Anchor.Left).At(Anchor.Left, 40, 0),
            check).Sized(460, 96);
    }
}
