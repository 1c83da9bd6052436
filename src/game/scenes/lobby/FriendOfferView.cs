namespace Pebblemarch.Scenes;

/// <summary>The friend that bounces in from the right edge for a while, offered for a video.</summary>
internal static class FriendOfferView
{
    private const float Y = -585;

    /// <summary>The animal's room on the card, between the title and the reward.</summary>
    private const float RoomWidth = 140, RoomHeight = 94, RoomY = 9;

    private const float RockDegrees = 4;

    public static Node Build(out UIRightAdButtom offer)
    {
        offer = new UIRightAdButtom { startPosition = new Vector2(120, Y), endPosition = new Vector2(-96, Y), easeType = Ease.OutBack };
        UIRightAdButtom shown = offer;

        // The picture comes at its native size; scaled so that even at the far end of its rocking it stays in its room.
        Node animal = Ui.Picture("Friend", null).Having(Sway.Rock(RockDegrees)).Bind(out offer.imageAnimal);
        float rock = float.DegreesToRadians(RockDegrees);
        animal.SetScale(RoomHeight / (Portraits.NativeSide * (MathF.Cos(rock) + MathF.Sin(rock))));

        return Ui.Box("Friend Offer").Stretched().Hidden().Having(offer).With(
            Ui.Button("Button Friend Offer", Tone.Friends, shown.OnClickPresentButton,
                    Ui.Box("Room").Sized(RoomWidth, RoomHeight).At(0, RoomY).With(animal),
                    Ui.Localized("ui.friendoffer.title", Tone.Friends.Text(24)).Sized(140, 28).At(Anchor.Top, 0, -16),
                    Ui.Pill("Reward", Color.White).Sized(124, 40).At(Anchor.Bottom, 0, 28).With(Ui.Row(4,
                        Ui.Icon(Icons.Video, 30), Ui.Icon(Icons.Gem, 30),
                        Ui.Text("Amount", Texts.Ink(26)).Sized(50, 34).Hugging(50).Bind(out offer.textRewardAmount))))
                .Sized(156, 184).At(Anchor.TopRight, 120, Y).Bind(out offer.rect));
    }
}
