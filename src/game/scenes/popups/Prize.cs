/*
 * Builds the nodes that several reward popups put on their panels: a picture before rays, lines of
 * text, amounts, reward rows and buttons. The callers choose the place by a distance from the
 * panel's top or bottom edge, and pass the popup's own handlers in. Most helpers keep nothing;
 * RewardRows and RewardRow also write into the popup they are given, so that it can reach its rows
 * later.
 */
namespace Pebblemarch.Scenes;

/// <summary>The pieces that the reward popups share.</summary>
internal static class Prize
{
    public const float PanelWidth = 590;

    public static Sprite GoldPile => Icons.Named("gold-pile", 230);

    /// <summary>A picture before turning rays and twinkling sparks, some way under the panel's top edge.</summary>
    public static Node Spotlight(float down, Node picture, float side = 440) => Ui.Box("Spotlight").At(Anchor.Top, 0, -down).With(
        Ui.Rays(side), Spark(-170, 90, 40, 1.3f), Spark(180, 50, 30, 1.7f), Spark(-190, -60, 24, 2.1f), picture.Having(Sway.Bob()));

    /// <summary>
    /// The distance is given as a positive number and negated here, since y grows upwards: 270 puts
    /// the text 270 below the top anchor.
    /// </summary>
    public static Node Words(string key, float down) => Ui.Localized(key, Texts.Body).Sized(510, 84).At(Anchor.Top, 0, -down);

    /// <summary>One large amount beside its currency.</summary>
    public static Node Amount(Sprite icon, float down, out Label text) =>
        Ui.Picture("Amount", Tone.Slot.Flat).Sized(400, 84).At(Anchor.Top, 0, -down).With(
            Ui.Row(14, Ui.Icon(icon, 58), Ui.Text("Text", Texts.Heading).Sized(290, 70).Hugging(290).Bind(out text)));

    /// <summary>
    /// Call this once per popup: both rows are appended to its lists, the left one first, so index
    /// 0 is the left row.
    /// </summary>
    public static Node RewardRows(UIPrizeListPopup popup, float down)
    {
        popup.spriteCash = Icons.Gem;
        return Ui.Row(20, RewardRow(popup), RewardRow(popup)).At(Anchor.Top, 0, -down);
    }

    public static Node PlainButton(Action onClick, string key = "ui.button.okay", float up = 86) =>
        Ui.TextButton("Button Okay", Tone.Confirm, onClick, key, 340).At(Anchor.Bottom, 0, up);

    public static Node VideoButton(Action onClick, string key, float up = 86, string name = "Button Video") =>
        Ui.TextButton(name, Tone.Video, onClick, key, 340, Icons.Video).At(Anchor.Bottom, 0, up);

    /// <summary>The quiet way out, hanging under the panel.</summary>
    public static Node DeclineButton(Action onClick, string key = "ui.button.nothanks", Tone? tone = null) =>
        Ui.Button("Button Cancel", tone ?? Tone.Wood, onClick, Ui.Localized(key, (tone ?? Tone.Wood).Text(28)).Stretched(18, 8))
            .Sized(320, 72).At(Anchor.Bottom, 0, -74);

    private static Node Spark(float x, float y, float side, float period) =>
        Ui.Icon(Icons.Sparkle, side).Tinted(Palette.Gold).At(x, y).Having(Sway.Pulse(0.35f, period));

    /// <summary>
    /// The three lists grow together, so one index finds the row, its icon and its text. Adding to
    /// only one of them would shift that pairing.
    /// </summary>
    private static Node RewardRow(UIPrizeListPopup popup)
    {
        Node row = Ui.Picture("Reward", Tone.Slot.Flat).Sized(236, 74).With(
            Ui.Picture("Icon", null).At(Anchor.Left, 46, 0).Bind(out Image icon),
            Ui.Text("Text", Texts.Amount).Sized(142, 56).At(30, 0).Bind(out Label text));
        popup.objectRewardList.Add(row);
        popup.rewardIconList.Add(icon);
        popup.rewardTextList.Add(text);
        return row;
    }
}
