/*
 * Turns the animal table into rows and gives each to a cell. DrawPopup scrolls to the top and
 * calls Refresh, which also works alone and then keeps the scroll position. The cells receive
 * ClosePopupEvent as their callback, so a tap in a row closes the list the same way as the popup's
 * buttons and the back key.
 */
namespace Pebblemarch.Lobby;

/// <summary>Every merge animal in table order beside its friend, with a video to invite each friend not yet on the island.</summary>
public sealed class UIAnimalListPopup : UIPopupBase
{
    public ScrollView scrollRect = null!;
    public Template cellPrefab = null!;
    public List<UIAnimalListCell> cells = [];

    /// <summary>One row of the list.</summary>
    public readonly record struct AnimalStruct(AnimalData data, bool isOpen, AnimalData? friend, bool acquired);

    public override UIPopupType GetPopupType() => UIPopupType.AnimalList;

    public void DrawPopup()
    {
        scrollRect.Offset = 0;
        Refresh();
    }

    public void Refresh()
    {
        List<AnimalStruct> rows = [.. Rows()];
        for (int i = 0; i < rows.Count; i++)
        {
            // Cells are added only when the list runs out: with 3 cells and 5 rows, indexes 3 and
            // 4 are created. Spare cells are hidden below, not destroyed.
            if (i == cells.Count)
            {
                var created = InstantiationHelper.Instantiate<UIAnimalListCell>(cellPrefab, scrollRect.Content)!;
                created.Node.Name = $"FriendAnimalCell_{i}";
                cells.Add(created);
            }
            AnimalStruct row = rows[i];
            cells[i].SetData(row.data, row.isOpen, row.friend, row.acquired, ClosePopupEvent);
            cells[i].Node.SetActive(true);
        }
        for (int i = rows.Count; i < cells.Count; i++) cells[i].Node.SetActive(false);
    }

    public void ClosePopupEvent()
    {
        buttonClickEvent(cancelButtonIndex, true);
        UILobbyMain.Current?.DisableAnimalFriendRedDot();
    }

    public void OnClickOkayButton() => OnClickCancelButton();

    public void OnClickCancelButton()
    {
        Sfx.Play(AudioClipType.button);
        ClosePopupEvent();
    }

    protected override void OnBackKey() => ClosePopupEvent();

    private static IEnumerable<AnimalStruct> Rows()
    {
        int newest = UserManager.Instance.LastEnableModelID;
        foreach (AnimalData animal in Tables.Animals.Values.Where(animal => animal.IsMergeAnimal == 1))
        {
            // A FriendID of 0 means no friend. Such a row counts as acquired, which keeps the
            // cell's video button and reward hidden.
            AnimalData? friend = animal.FriendID != 0 ? Tables.Animals[animal.FriendID] : null;
            bool acquired = friend is null || UserManager.Instance.IsFriendOwned(friend.ID);
            yield return new AnimalStruct(animal, animal.ID <= newest, friend, acquired);
        }
    }
}
