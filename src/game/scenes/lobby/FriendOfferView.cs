namespace Pebblemarch.Scenes;

/// <summary>The friend that bounces in from the right edge for a while, offered for a video.</summary>
internal static class FriendOfferView
{
    private const float Y = -585;

    public static Node Build(out UIRightAdButtom offer)
    {
        offer = new UIRightAdButtom { startPosition = new Vector2(120, Y), endPosition = new Vector2(-96, Y), easeType = Ease.OutBack };
        UIRightAdButtom shown = offer;
        return Ui.Box("Friend Offer").Stretched().Hidden().Having(offer).With(
            Ui.Button("Button Friend Offer", Tone.Friends, shown.OnClickPresentButton,
                    Ui.Picture("Friend", null).At(0, 26).Having(Sway.Rock()).Bind(out offer.imageAnimal),
                    Ui.Localized("ui.friendoffer.title", Tone.Friends.Text(24)).Sized(140, 30).At(Anchor.Top, 0, -18),
                    Ui.Pill("Reward", Color.White).Sized(124, 40).At(Anchor.Bottom, 0, 30).With(Ui.Row(4,
                        Ui.Icon(Icons.Video, 30), Ui.Icon(Icons.Gem, 30),
                        Ui.Text("Amount", Texts.Ink(26)).Sized(50, 34).Hugging(50).Bind(out offer.textRewardAmount))))
                .Sized(156, 184).At(Anchor.TopRight, 120, Y).Bind(out offer.rect));
    }
}
