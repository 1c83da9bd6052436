namespace Pebblemarch.Board;

// The slot's three values in the save.
public sealed partial class UIMergeSlot
{
    private string TypeKey => $"mergeslot_type_{slotId}";

    private string IdKey => $"mergeslot_{slotId}";

    private string PackingKey => $"mergeslot_packing_{slotId}";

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
                Log.Warning($"The saved \"{IdKey}\" names no known piece; leaving the slot empty.");
                break;
        }
    }

    /// <summary>Stores an unpacked animal, whatever the slot shows at the moment.</summary>
    public void StoreAnimal(int id) => Store(UIMergeSlotComponent.Type.Animal, id, false);

    public void StoreEmpty() => StoreAnimal(0);

    private void Store(UIMergeSlotComponent.Type type, int id, bool packed)
    {
        Save.SetInt(TypeKey, (int)type);
        Save.SetInt(IdKey, id);
        Save.SetInt(PackingKey, packed ? 1 : 0);
    }
}
