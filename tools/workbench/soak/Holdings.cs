namespace Pebblemarch.Workbench;

/// <summary>
/// What the player owns on the board and in the waiting queue, in a form that a merge keeps: two animals of one level weigh as
/// much as one of the next. Boxes are left out: a restart forgets those of gold and animals, and select boxes come with time.
/// </summary>
public readonly record struct Holdings(long LadderWeight, string Others)
{
    private const int LadderTop = 30;

    public static Holdings Now()
    {
        long weight = 0;
        var others = new List<string>();
        void Count(int id)
        {
            if (id <= LadderTop) weight += 1L << (id - 1);
            else others.Add($"animal {id}");
        }

        foreach (UIMergeSlot slot in UILobbyMain.Current!.slotController.mergeSlots)
            if (slot.slotComponent is { type: UIMergeSlotComponent.Type.Animal, isDestroying: false } piece) Count(piece.id);
        foreach (ReservedAnimalData waiting in UserManager.Instance.ReservedAnimalDataList.Entries)
            if (waiting.animalData is { } animal) Count(animal.ID);
        others.Sort(StringComparer.Ordinal);
        return new Holdings(weight, string.Join(", ", others));
    }

    /// <summary>Each slot's piece and the waiting queue, for a report.</summary>
    public static string Describe()
    {
        IEnumerable<string> slots = UILobbyMain.Current!.slotController.mergeSlots.Select(slot => slot.slotComponent switch
        {
            null => "-",
            { type: UIMergeSlotComponent.Type.Animal } piece => piece.IsPacking() ? $"{piece.id}p" : $"{piece.id}",
            var piece => $"{piece.type}",
        });
        IEnumerable<string> waiting = UserManager.Instance.ReservedAnimalDataList.Entries
            .Select(entry => entry.animalData is { } animal ? $"{animal.ID}" : $"box {entry.selectBoxData!.ID}");
        return $"board [{string.Join(' ', slots)}], waiting [{string.Join(' ', waiting)}]";
    }

    public override string ToString() => $"ladder weight {LadderWeight}; {(Others.Length > 0 ? Others : "nothing else")}";
}
