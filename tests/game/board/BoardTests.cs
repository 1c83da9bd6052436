/*
 * Plays the merge board through the real lobby by pointer: buying, merging, swapping, removing and
 * opening boxes. Each test lays out a saved state on the GameDriver, starts the lobby, acts, and
 * reads the slots through Piece and Board or the balance through User. Many tests then end the
 * game by Quit or Kill and start it again, to see what was stored. State must be laid out before
 * StartInLobby, which builds the board from it.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class BoardTests : IDisposable
{
    private const string Buy = "[tObject1]Buttton Purchase Random";

    private readonly GameDriver game = new GameDriver().Veteran(level: 20, newestAnimal: 6);

    private static UILobbyMain Main => UILobbyMain.Current!;

    private static UserManager User => UserManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BuyingMergingSwappingAndRemovingSurviveARestart()
    {
        game.WithBoard(1, 0, 3, 4, 6).StartInLobby();
        BigInteger chick = User.GetDiscountedPriceGold(1);
        game.Tap(Buy);
        // The bought animal 1 lands in slot 2, the only gap among the first five.
        Assert.Equal([1, 1, 3, 4, 6], Board(5));
        Assert.Equal(1000 - chick, User.Coin);

        game.Drag(Slot(2), Slot(1));
        // The merge must finish before its result can be dragged. From here the board goes [2, 0,
        // 3, 4, 6], then [3, 0, 2, 4, 6] by the swap, then [3, 0, 2, 0, 6] by the removal. Slot 5
        // holds the newest animal, which refuses removal, and the drag to slot 20 leaves it in
        // place.
        game.Wait(1.2);
        game.Drag(Slot(1), Slot(3));
        game.Drag(Slot(4), "Remove Target");
        game.Drag(Slot(5), "Remove Target");
        Assert.Contains(Strings.Get("message.cannotremove"), game.Texts());
        game.Drag(Slot(5), Slot(20));
        Assert.Equal([3, 0, 2, 0, 6], Board(5));

        game.Quit();
        game.StartInLobby();
        Assert.Equal([3, 0, 2, 0, 6], Board(5));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(30, false)]
    [InlineData(75, false)]
    [InlineData(0, true)]
    [InlineData(30, true)]
    public void AMergeCutShortKeepsItsAnimalAndPaysItsDiscoveryOnce(int frames, bool orderly)
    {
        game.WithBoard(6, 6).StartInLobby();
        game.Drag(Slot(2), Slot(1));
        game.Step(frames);
        if (orderly) game.Quit();
        else game.Kill();
        // Two starts follow the cut, so a reward that is paid again on a later start would show in
        // the balance.
        game.StartInLobby().Kill();
        game.StartInLobby();

        AnimalData found = Tables.Animals[7];
        Assert.Equal([7, 0], Board(2));
        Assert.Equal(7, User.LastEnableModelID);
        Assert.Equal(found.RewardGoldAmount + 1000, User.Coin);
        Assert.Equal(found.MergeExp, User.Exp);
    }

    [Fact]
    public void AReleaseWhosePressWasRefusedTapsNothing()
    {
        // This tap makes slot 1 the last one pressed. If the release below fell back to it after
        // the refused press on slot 3, the packed animal in slot 1 would open.
        game.StartInLobby().Tap(Slot(1));
        User.ReservedAnimalDataList.ReserveAnimal(Tables.Animals[2], true);
        TimelineEvents.IsTimelinePlaying = true;
        game.Press(game.PointOf(Slot(3)));
        game.Step();
        TimelineEvents.IsTimelinePlaying = false;
        game.Release(game.PointOf(Slot(3)));
        game.Step();
        Assert.True(Piece(1)!.IsPacking());

        game.Tap(Slot(1));
        Assert.Equal((false, 0), (Piece(1)!.IsPacking(), Save.GetInt("mergeslot_packing_1")));
    }

    [Fact]
    public void FreeBoxesTurnIntoGoldAndAnAnimal()
    {
        game.StartInLobby();
        Main.slotController.mergeSlots[0].Receive(Pieces.BonusBox(UIMergeSlotComponent.Type.GoldBox, false));
        Main.slotController.mergeSlots[1].Receive(Pieces.BonusBox(UIMergeSlotComponent.Type.AnimalBox, false));
        game.Tap(Slot(1));
        game.Tap(Slot(2));
        game.Wait(1);

        Assert.Null(Piece(1));
        // The gold box pays the price of animal 2 times a factor from the row of the newest
        // animal, 6, on top of the starting 1000.
        Assert.Equal(BigInteger.DoubleMultiplication(User.GetDiscountedPriceGold(2), Tables.Animals[6].SlotGoldBoxAdjustedGold) + 1000, User.Coin);
        Assert.Equal(1, Assert.IsType<UI2DAnimalComponent>(Piece(2)).id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuickClickThatClosesAPopupDoesNotAlsoTapTheBoardUnderIt(bool popupOpen)
    {
        game.StartInLobby();
        if (popupOpen) GUIManager.Instance.PopupController.DisplayAlertPopup("", null, false, true);
        game.Wait(1);
        Vector2 point = popupOpen ? game.PointOf("Button Okay") : game.PointOf(Slot(1));
        // The gold box goes into the slot right under the point to be clicked, so a click that
        // passes through the popup would empty the slot and change the balance.
        UIMergeSlot under = Main.slotController.mergeSlots.First(slot => slot.IsEnabled() && slot.Node.ScreenRect.Contains(point));
        under.Receive(Pieces.BonusBox(UIMergeSlotComponent.Type.GoldBox, false));
        BigInteger before = User.Coin;

        game.Click(point);
        game.Wait(1);
        Assert.Equal(0, GUIManager.Instance.PopupController.GetCurrentEnablePopupCount());
        // With a popup the box and the balance stay; without one the same click opens the box,
        // which proves that the point does hit the slot.
        Assert.Equal(popupOpen, under.slotComponent is UIBonusBoxComponent);
        Assert.Equal(popupOpen, User.Coin == before);
    }

    [Fact]
    public void ASelectBoxGivesOnceEvenIfTheGameDiesWhileItOpens()
    {
        game.Having(("mergeslot_type_1", 4), ("mergeslot_1", 1)).StartInLobby().Tap(Slot(1));
        game.Wait(1);
        var popup = (UIPopupBase)GUIManager.Instance.PopupController.GetCurrentPopup(UIPopupType.SelectAnimal)!;
        game.Tap(popup.Node.Subtree().First(node => node.IsLive && node.Get<Button>() is not null));
        // The choice is recorded while the box still lies in its slot, and the kill falls between
        // the two. The next start must clear the box without a second gift.
        game.WaitUntil(() => User.SelectBoxAnimalIDs.Count == 1);
        Assert.NotNull(Piece(1));
        game.Kill();

        game.StartInLobby();
        Assert.Null(Piece(1));
        Assert.Single(User.SelectBoxAnimalIDs);
    }

    [Theory]
    [InlineData(Outcome.Fail, Outcome.Succeed)]
    [InlineData(Outcome.Succeed, Outcome.Fail)]
    public void BoxesKeepComingAfterAPurchaseWhoseVideoFails(Outcome loading, Outcome playing)
    {
        (game.Ads.Loading, game.Ads.Playing) = (loading, playing);
        // With this button model the purchase runs through a video, and one of its two stages
        // fails.
        game.Having(("purchasebuttonmodelid", 3)).StartInLobby().Tap(Buy);
        Assert.Null(Piece(1));
        game.WaitUntil(() => Piece(1) is UIBonusBoxComponent);
    }

    [Fact]
    public void AStoredPieceWithoutARowLeavesItsSlotEmpty()
    {
        game.WithBoard(77, 2).StartInLobby();
        Assert.Equal([0, 2], Board(2));
    }

    [Fact]
    public void TheSilenceOfAShowIsNotStored()
    {
        game.WithBoard(6, 6).StartInLobby().Drag(Slot(2), Slot(1));
        // Quitting at the moment the show has turned the music down would expose a stored zero.
        game.WaitUntil(() => SoundManager.Instance.BGMVolume == 0);
        game.Quit();
        game.StartInLobby();
        Assert.Equal(1, SoundManager.Instance.BGMVolume);
    }

    private static string Slot(int number) => $"[tObject{number}]Plane (Default)";

    private static UIMergeSlotComponent? Piece(int number) => Main.slotController.mergeSlots[number - 1].slotComponent;

    /// <summary>
    /// Slots count from 1 and an empty one reads as 0.
    /// </summary>
    private static int[] Board(int slots) => [.. Enumerable.Range(1, slots).Select(number => Piece(number)?.id ?? 0)];
}
