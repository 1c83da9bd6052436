/*
 * Builds the popups for earnings while away, the daily gems, the free booster, a box's reward and
 * the request for a review. Each method creates its popup object, passes that object's handlers to
 * the buttons, binds the nodes that change at run time and returns the tree made by
 * PopupFrame.Build. The methods share no state, and the shared looks come from Prize and
 * PopupFrame.
 */
namespace Pebblemarch.Scenes;

/// <summary>The popups that give the player something unasked, and the one that asks for something back.</summary>
internal static class GiftViews
{
    /// <summary>
    /// Three ways out with three handlers: the video, plain collecting and giving the reward up.
    /// The plain button must stay on OnClickOkayButton, as cancelling is the forfeit here.
    /// </summary>
    public static Node Offline()
    {
        var popup = new UIOfflineRewardPopup { isSpecialPopup = true };
        return PopupFrame.Build(popup, Prize.PanelWidth, 790,
            Prize.Spotlight(215, Ui.Icon(Prize.GoldPile, 240), 400),
            PopupFrame.Ribbon("ui.offline.title"),
            Prize.Words("ui.offline.message", 385),
            Prize.Amount(Icons.Coin, 480, out popup.textMessage),
            Prize.VideoButton(popup.OnClickAdButton, "ui.button.collectdouble", 192),
            Prize.PlainButton(popup.OnClickOkayButton, "ui.button.collect"),
            Prize.DeclineButton(popup.OnClickCancelButton, "ui.offline.forfeit", Tone.Remove));
    }

    /// <summary>
    /// Unlike in the offline popup, OnClickCancelButton is the plain way to collect here, not a
    /// refusal.
    /// </summary>
    public static Node Daily()
    {
        var popup = new UIDailyRewardPopup { isSpecialPopup = true };
        return PopupFrame.Build(popup, Prize.PanelWidth, 790,
            Prize.Spotlight(215, Ui.Box("Gems").Sized(200).With(
                Ui.Icon(Icons.Gem, 110).At(-88, -36), Ui.Icon(Icons.Gem, 110).At(88, -36), Ui.Icon(Icons.Gem, 190)), 400),
            PopupFrame.Ribbon("ui.daily.title"),
            Prize.Words("ui.daily.message", 385),
            Prize.Amount(Icons.Gem, 480, out popup.textMessage),
            Prize.VideoButton(popup.OnClickAdButton, "ui.button.collectdouble", 192),
            Prize.PlainButton(popup.OnClickCancelButton, "ui.button.collect"));
    }

    public static Node FreeBooster()
    {
        var popup = new UIFreeBoosterPopup { isSpecialPopup = true };
        // The invariant culture keeps the decimal sign a point: a factor of 2.5 would read x2.5
        // and not x2,5 on a device set to another language.
        string factor = FormattableString.Invariant($"x{Tables.Global.GoldAdsMultiple}");
        // The two start buttons carry the same words but different handlers, one for the video and
        // one without. Both are bound so that the popup can decide which to offer.
        return PopupFrame.Build(popup, Prize.PanelWidth, 620,
            Prize.Spotlight(225, Ui.Icon(Icons.Coin, 210).With(
                Ui.Text("Factor", Tone.Remove.Text(76), factor).Sized(150, 96).At(84, -70)), 410),
            PopupFrame.Ribbon("ui.freebooster.title"),
            Prize.Words("ui.freebooster.message", 420),
            Prize.VideoButton(popup.OnClickAdButton, "ui.button.start").Bind(out popup.objectADButton),
            Prize.PlainButton(popup.OnClickOkayButton, "ui.button.start").Bind(out popup.objectButton),
            PopupFrame.CloseButton(popup.OnClickCancelButton));
    }

    public static Node BoxReward()
    {
        var popup = new UIRewardPopup { spriteGold = Prize.GoldPile };
        // Title, message and picture are all bound and left empty, since they depend on what the
        // box held. That is why the ribbon gets a text node here instead of a key.
        return PopupFrame.Build(popup, Prize.PanelWidth, 600,
            Prize.Spotlight(225, Ui.Picture("Content", null).Bind(out popup.icon), 410),
            PopupFrame.Ribbon(Ui.Text("Title", PopupFrame.RibbonText()).Bind(out popup.textTitle)),
            Ui.Text("Message", Texts.Heading).Sized(500, 70).At(Anchor.Top, 0, -400).Bind(out popup.textMessage),
            Prize.VideoButton(popup.OnClickAdButton, "ui.button.collect").Bind(out popup.objectADButton),
            Prize.PlainButton(popup.OnClickOkayButton, "ui.button.collect").Bind(out popup.objectButton),
            Prize.DeclineButton(popup.OnClickCancelButton));
    }

    public static Node Review()
    {
        var popup = new UIReviewPopup();
        // Select runs once for each star, so the row gets five separate nodes. They are only icons
        // without a handler: the answer comes from the two buttons below.
        Node[] stars = [.. Enumerable.Range(0, 5).Select(_ => Ui.Icon(Icons.Star, 66).Having(Sway.Rock(8)))];
        return PopupFrame.Build(popup, Prize.PanelWidth, 660,
            Prize.Spotlight(205, Ui.Icon(Portraits.Of("Panda"), 240), 380),
            PopupFrame.Ribbon("ui.review.title"),
            Ui.Row(10, stars).At(Anchor.Top, 0, -370),
            Prize.Words("ui.review.message", 462),
            Prize.PlainButton(popup.OnClickOkayButton, "ui.review.accept"),
            Prize.DeclineButton(popup.OnClickCancelButton, "ui.review.later"));
    }
}
