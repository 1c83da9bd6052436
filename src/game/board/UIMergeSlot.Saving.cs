namespace Pebblemarch.Board;

// The slot's three values in the save.
public sealed partial class UIMergeSlot
{
    private const string IdKeyStart = "mergeslot_";

    private string TypeKey => TypeKeyOf(slotId);

    private string IdKey => $"{IdKeyStart}{slotId}";

    private string PackingKey => $"mergeslot_packing_{slotId}";

    /// <summary>The ids of the animals that the save holds on the board, in no order.</summary>
    public static IEnumerable<int> StoredAnimalIDs() =>
        from key in Save.Keys.ToList()
        where key.StartsWith(IdKeyStart, StringComparison.Ordinal)
        let slot = key[IdKeyStart.Length..]
        where slot.Length > 0 && slot.All(char.IsAsciiDigit) && Save.GetInt(TypeKeyOf(slot)) == (int)UIMergeSlotComponent.Type.Animal
        select Save.GetInt(key);

    /// <summary>Brings back an animal or a select box. Gold and animal boxes do not outlive a run.</summary>
    public void LoadDefaultAnimal()
    {
        int id = Save.GetInt(IdKey);
        if (id == 0 || !IsEmptySlot()) return;
        switch ((UIMergeSlotComponent.Type)Save.GetInt(TypeKey))
        {
            case UIMergeSlotComponent.Type.SelectBox when Tables.SelectBoxes.TryGetValue(id, out SelectBoxData? box):
                Receive(Pieces.SelectBox(box));
                break;
            case UIMergeSlotComponent.Type.Animal when Tables.Animals.TryGetValue(id, out AnimalData? animal):
                SetModel(SavedValue.Flag(PackingKey) ? Pieces.PackedAnimal(animal) : Pieces.Animal(animal));
                break;
            default:
                Save.Damaged(IdKey, $"The saved \"{IdKey}\" names no known piece; leaving the slot empty.");
                StoreEmpty();
                break;
        }
    }

    /// <summary>Stores an unpacked animal, whatever the slot shows at the moment.</summary>
    public void StoreAnimal(int id) => Store(UIMergeSlotComponent.Type.Animal, id, false);

    public void StoreEmpty() => StoreAnimal(0);

    private static string TypeKeyOf<T>(T slot) => $"mergeslot_type_{slot}";

    private void Store(UIMergeSlotComponent.Type type, int id, bool packed)
    {
        Save.SetInt(TypeKey, (int)type);
        Save.SetInt(IdKey, id);
        Save.SetInt(PackingKey, packed ? 1 : 0);
    }
}
