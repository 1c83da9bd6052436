/*
 * Follows the animal list and the friend offer in the lobby, from finding an animal to inviting
 * its friend by video. The tests set up the save or the board first, then start the lobby and act
 * by taps, drags and the wheel. A discovery or a finished video leads to a present, which
 * WatchTheReveal opens; the offer card follows once the popup of a new animal is closed. The last
 * test lets the card run with measured text, and checks its layout frame by frame.
 */
using System.Globalization;
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class AnimalListTests : IDisposable
{
    /// <summary>
    /// The triple t belongs to the node's name, by which the button is looked up.
    /// </summary>
    private const string ListButton = "[tObject]Buttton Animal List";

    /// <summary>
    /// Not started yet: each test first adds what the save or board must hold, because the lobby
    /// reads it as it starts.
    /// </summary>
    private readonly GameDriver game = new GameDriver().Veteran(level: 20, newestAnimal: 7);

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    /// <summary>
    /// Usable only while the list is open, as the null check is waived.
    /// </summary>
    private static UIAnimalListPopup List => (UIAnimalListPopup)Popups.GetCurrentPopup(UIPopupType.AnimalList)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheListShowsEveryMergeAnimalWithItsFriendLocksTheUndiscoveredAndScrolls()
    {
        game.Having(("friendanimalid_101", 1)).StartInLobby().Tap(ListButton);
        game.Wait(0.5);
        // The cells are expected in the table's order, one for each merge animal, so cell i stands
        // for merging[i].
        AnimalData[] merging = [.. Tables.Animals.Values.Where(animal => animal.IsMergeAnimal == 1)];
        Assert.Equal(Enumerable.Range(0, merging.Length).Select(i => $"FriendAnimalCell_{i}"), List.cells.Select(cell => cell.Node.Name));

        // The chick's friend is on the island already, the frog's is not.
        Assert.Equal(("Chick", true, false, false), Row(0));
        Assert.Equal(("Frog", false, true, true), Row(2));
        Assert.Equal(Tables.Animals[merging[2].FriendID].RewardCash.ToString(CultureInfo.InvariantCulture), List.cells[2].textReward.Text);
        // The newest animal is 7, so cells 0 to 6 are discovered and index 7 is the first that is
        // still locked.
        UIAnimalListCell locked = List.cells[7];
        Assert.Equal(("?", false, false, true), Row(7));
        Assert.True(locked.objectLockButton.IsActive && locked.objectFriendLockButton.IsActive && !locked.objectGoldPerSec.IsActive);
        Assert.Equal(Color.Black.WithAlpha(0.5f), locked.imageIcon.Color);

        ScrollView scroll = List.scrollRect;
        // Dragging from the third cell up to the first moves the content upwards, which raises the
        // offset.
        game.Drag(game.PointOf("FriendAnimalCell_2/Name"), game.PointOf("FriendAnimalCell_0/Name"));
        game.Wait(1);
        float dragged = scroll.Offset;
        Assert.True(dragged > 100, $"dragged to {dragged}");
        game.Wheel(-5);
        game.Wait(1);
        Assert.True(scroll.Offset > dragged + 100, $"wheeled from {dragged} to {scroll.Offset}");
        // More turns than the list needs, to show that scrolling stops at the largest offset.
        for (int i = 0; i < 10; i++) game.Wheel(-5);
        game.Wait(2);
        Assert.Equal(scroll.MaxOffset, scroll.Offset, 1);

        game.Tap("Button Close");
        game.Wait(0.5);
        Assert.False(Main.animalFriendRedDot.IsActive);
        game.Tap(ListButton);
        game.Wait(0.5);
        Assert.Equal(0, List.scrollRect.Offset);
        // Opening the list a second time must not add a second set of cells, and it starts again
        // at the top.
        Assert.Equal(merging.Length, List.scrollRect.Content.Children.Count);

        game.Tap("Button Okay");
        game.Wait(0.5);
        Assert.Equal(0, GUIManager.Instance.PopupController.GetCurrentEnablePopupCount());
    }

    [Fact]
    public void AViewButtonClosesTheListAndVisitsTheAnimal()
    {
        game.StartInLobby().Tap(ListButton);
        game.Wait(0.5);
        game.Tap("FriendAnimalCell_1/Button View");
        game.Wait(0.5);
        Assert.Equal(UIPopupType.Nothing, Popups.GetCurrentEnabledPopup());
        game.WaitUntil(() => game.Sees("Button Leave View"), 5);
    }

    [Theory]
    [InlineData("waits")]
    [InlineData("taps, its friend found meanwhile")]
    [InlineData("sees a show start")]
    [InlineData("invites the same friend from the list")]
    public void TheFriendOfANewAnimalIsOfferedForAWhileAndThenSlidesAway(string player)
    {
        game.WithBoard(7, 7).StartInLobby();
        // Two animals of 7 merge into 8, one above the newest known, and so count as a discovery.
        game.Drag(Slot(1), Slot(2));
        WatchTheReveal();
        game.Tap("Button Okay");
        game.Wait(2.5);
        AnimalData friend = Tables.Animals[Tables.Animals[8].FriendID];
        UIRightAdButtom offer = Main.newFriendButton;
        Assert.True(game.Sees("Button Friend Offer") && offer.isShowing);
        Assert.Equal((friend, friend.RewardCash.ToString(CultureInfo.InvariantCulture)), (offer.animalData, offer.textRewardAmount.Text));

        switch (player)
        {
            case "waits":
                // One second short of its time the offer must still be there; the wait below then
                // gives it up to five seconds to leave.
                game.Wait(Tables.Global.LimitedFriendAnimalButtonEnableSeconds - 1);
                Assert.True(offer.isShowing);

                // The interstitial after the popup may have held the game for a while.
                game.WaitUntil(() => !offer.isShowing, 5);
                break;
            case "taps, its friend found meanwhile":
                // Written straight to the save, behind the offer's back, so the tap meets a friend
                // the player already has and the card must simply go.
                Save.SetInt($"friendanimalid_{friend.ID}", 1);
                game.Tap("Button Friend Offer");
                break;
            case "sees a show start":
                Stage.Find<TimelineEvents>()!.EnableTimeline();
                break;
            default:
                game.Tap(ListButton);
                game.Wait(0.5);
                // The wheel acts where the pointer is, so it is moved over the list before cell 7,
                // the new animal's, is scrolled into sight.
                game.Move(game.PointOf("FriendAnimalCell_1/Name"));
                game.Wheel(-7);
                game.Wait(1.5);
                game.Tap("FriendAnimalCell_7/Friend/Button Invite");
                game.WaitUntil(() => Popups.GetCurrentEnabledPopup() == UIPopupType.Nothing, 10);
                break;
        }
        Assert.False(offer.isShowing);
        // isShowing falls when the card starts to leave, while its node stays visible until the
        // slide is over.
        game.Wait(1.1);
        Assert.False(game.Sees("Button Friend Offer"));
    }

    [Fact]
    public void AVideoFromTheListBringsTheFriendWhoseRevealPaysItsGems()
    {
        AnimalData friend = Tables.Animals[Tables.Animals[3].FriendID];
        // Starting from no gems makes the final count equal the friend's reward exactly.
        game.Having(("cash", 0)).StartInLobby().Tap(ListButton);
        game.Wait(1);
        game.Tap("FriendAnimalCell_2/Friend/Button Invite");
        game.WaitUntil(() => Popups.GetCurrentEnabledPopup() == UIPopupType.Nothing, 10);
        // The friend is already stored before the present is opened, so a player who leaves now
        // keeps it.
        Assert.Equal(1L, game.Stored[$"friendanimalid_{friend.ID}"]);

        WatchTheReveal();
        Assert.Equal(friend.RewardCash, UserManager.Instance.Cash);
        Assert.NotNull(Main.animalParent.Find(friend.Prefab));
    }

    [Fact]
    public void AVideoFromTheOfferBringsTheFriendOnOffer()
    {
        game.WithBoard(7, 7).StartInLobby();
        game.Drag(Slot(1), Slot(2));
        WatchTheReveal();
        game.Tap("Button Okay");
        game.Wait(2.5);
        // Read before the tap, while the card still holds the friend that the save and the reveal
        // are compared with.
        AnimalData friend = Main.newFriendButton.animalData!;

        game.Tap("Button Friend Offer");
        game.WaitUntil(() => Save.GetInt($"friendanimalid_{friend.ID}") == 1, 10);
        game.Wait(1.1);
        Assert.False(game.Sees("Button Friend Offer"));
        WatchTheReveal();
        Assert.Contains(Strings.Get(friend.Name), game.Texts());
    }

    // Measured, so that each language's title has its real width. The friends are tiny, long-necked, four-legged, winged, tall, long.
    [LinuxFact]
    public void TheOffersTitleAndFriendEachKeepTheirOwnRoomOnTheCardInEveryLanguage()
    {
        // The display that measures the text and the device that lays out the game share this
        // size, so that widths and rectangles can be compared.
        Vector2 size = new(540, 960);
        using var screen = new OffscreenDisplay(size);
        using GameDriver lobby = new GameDriver { TextMeter = screen.TextMeter, Device = new FakeDevice { ScreenSize = size } }
            .Veteran(level: 20, newestAnimal: 30).StartInLobby();
        UIRightAdButtom offer = Main.newFriendButton;
        // The node is named after the string's key and not its text, so it stays the same when the
        // language changes.
        Node title = offer.rect.Find("Face/Text (ui.friendoffer.title)")!;
        foreach (SupportLanguage language in new[] { SupportLanguage.kEnglish, SupportLanguage.kKorean, SupportLanguage.kJapanese,
            SupportLanguage.kChineseSC, SupportLanguage.kChineseTC })
        {
            LogicDataManager.Instance.StringBagStorage.ChangeLanguage(language, false);
            foreach (int friend in new[] { 101, 106, 107, 115, 120, 129 })
            {
                offer.Show(Tables.Animals[friend]);
                Assert.True(offer.isShowing);
                // The title's natural size must fit its rectangle, otherwise it would be squeezed.
                Vector2 text = title.Get<Label>()!.Measure();
                Assert.True(text.X <= title.Rect.Size.X && text.Y <= title.Rect.Size.Y, $"In {language} the title {text} is squeezed into {title.Rect.Size}.");

                // The slide in and a whole rock of the picture.
                for (int frame = 0; frame < 300; frame++)
                {
                    lobby.Step();
                    (Box card, Box heading, Box animal) = (offer.rect.ScreenRect, title.ScreenRect, offer.imageAnimal.Node.ScreenRect);
                    string what = $"In {language}, friend {friend}, frame {frame}: card {card}, title {heading}, animal {animal}";
                    // Title and picture must lie wholly on the card in each frame, and the next
                    // check keeps them from touching each other even as the picture rocks.
                    Assert.True(card.Contains(heading) && card.Contains(animal), what);
                    Assert.True(heading.Intersect(animal).IsEmpty, what);
                }
                offer.Hide();
                // The card has to be gone before the next friend is shown, so that each one is
                // checked through its own slide in.
                lobby.Wait(1.1);
            }
        }
    }

    /// <summary>
    /// Waits for the present, opens it and returns with the new animal's popup still up. Callers
    /// who need the lobby must close it with "Button Okay" themselves. The 15 seconds are only
    /// upper bounds.
    /// </summary>
    private void WatchTheReveal()
    {
        game.WaitUntil(() => game.Sees("Open Present"), 15);
        game.Tap("Open Present");
        game.WaitUntil(() => Popups.GetCurrentEnabledPopup() == UIPopupType.OpenNewAnimal, 15);
        game.Wait(0.5);
    }

    /// <summary>
    /// Board slots are numbered from 1: Slot(2) gives "[tObject2]Plane (Default)".
    /// </summary>
    private static string Slot(int number) => $"[tObject{number}]Plane (Default)";

    private static UILobbyMain Main => UILobbyMain.Current!;

    /// <summary>
    /// Reads a cell as the name shown and whether its view button, its video button and its reward
    /// are active, so that one comparison covers a whole row.
    /// </summary>
    private static (string Name, bool FriendView, bool FriendVideo, bool Reward) Row(int i)
    {
        UIAnimalListCell cell = List.cells[i];
        return (cell.textName.Text, cell.objectFriendViewButton.IsActive, cell.objectFriendAdButton.IsActive, cell.objectReward.IsActive);
    }
}
