/*
 * Covers board actions that involve a rewarded video: opening an ad slot, buying an animal, and a
 * merge that is under way when the video starts. The driver's fake ads play the video while the
 * tests change the board or send the game away, and the slots are then read from the current
 * lobby.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class BoardVideoTests : IDisposable
{
    private const string Buy = "[tObject1]Buttton Purchase Random";

    private readonly GameDriver game = new GameDriver().Veteran(level: 20, newestAnimal: 6);

    private static List<UIMergeSlot> Slots => UILobbyMain.Current!.slotController.mergeSlots;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVideoOpensAnAdSlotForGood()
    {
        game.StartInLobby();
        UIMergeSlot slot = Slots.First(slot => slot.isAdSlot);
        game.Tap(slot.Node);
        game.WaitUntil(() => slot.IsEnabled() && !slot.isAdSlot, 6);
        Assert.Equal(1, UserManager.Instance.AdMergeSlotCount);

        game.Quit();
        game.StartInLobby();
        // The slot is looked up again by its id, which counts from 1, because the old object
        // belongs to the lobby that was quit.
        Assert.True(Slots[slot.slotId - 1] is { isAdSlot: false } opened && opened.IsEnabled());
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("its slot", 2)]
    [InlineData("every slot", 0)]
    public void AnAnimalBoughtByVideoGoesToTheNextFreeSlotIfItsOwnWasTakenElseItWaits(string takenMeanwhile, int landsIn)
    {
        game.Having(("purchasebuttonmodelid", 3)).StartInLobby().Tap(Buy);
        Assert.True(game.Ads.IsShowing);
        List<UIMergeSlot> free = [.. Slots.Where(slot => slot.IsEnabled() && slot.IsEmptySlot())];
        // The board is filled while the video still runs. Taking free[0], slot 1, sends animal 3
        // to slot 2; taking all free slots sends it to the reserve list.
        foreach (UIMergeSlot slot in takenMeanwhile switch { "its slot" => free[..1], "every slot" => free, _ => [] })
            slot.Receive(Pieces.Animal(Tables.Animals[1]));

        game.WaitUntil(() => Slots.Any(slot => slot.slotComponent?.id == 3) || UserManager.Instance.ReservedAnimalDataList.GetCount() > 0, 6);
        if (landsIn == 0) Assert.Equal(3, UserManager.Instance.ReservedAnimalDataList.Entries.Single().animalData!.ID);
        else Assert.Equal(landsIn, Slots.Single(slot => slot.slotComponent?.id == 3).slotId);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(5)]
    public void AMergeFinishesThoughAVideoStartsWhileItMoves(int newest)
    {
        // Two 5s make a 6, which is already known in the first case and a new discovery in the
        // second.
        game.Veteran(level: 20, newestAnimal: newest).WithBoard(5, 0, 0, 5).Having(("purchasebuttonmodelid", 3)).StartInLobby();
        game.Drag(Slots[3].Node.ScreenRect.Center, Slots[0].Node.ScreenRect.Center);
        game.Tap(Buy);
        game.Away(TimeSpan.FromMinutes(5));
        game.Wait(6);
        Assert.Equal(6, Slots[0].slotComponent?.id);
        Assert.Null(Slots[3].slotComponent);
    }
}
